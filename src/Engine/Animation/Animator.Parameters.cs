namespace Corvane.Engine;

// A name that is not among the parameters, or is one of another kind, is a warning: it sets nothing, and reads as 0 or false.
public sealed partial class Animator
{
    public List<AnimatorParameter> Parameters = [];

    public void SetFloat(string name, float value) => Find(name, ParameterKind.Float)?.Value = value;

    public float GetFloat(string name) => (float)(Find(name, ParameterKind.Float)?.Value ?? 0);

    public void SetInteger(string name, int value) => Find(name, ParameterKind.Integer)?.Value = value;

    public int GetInteger(string name) => (int)(Find(name, ParameterKind.Integer)?.Value ?? 0);

    public void SetBool(string name, bool value) => Find(name, ParameterKind.Bool)?.Value = value ? 1 : 0;

    public bool GetBool(string name) => Find(name, ParameterKind.Bool) is { Value: not 0 };

    /// <summary>Sets a trigger, which stays set until it starts its clip or is taken.</summary>
    public void SetTrigger(string name) => Find(name, ParameterKind.Trigger)?.Value = 1;

    /// <summary>Whether a trigger was set. It no longer is.</summary>
    public bool TakeTrigger(string name) => Find(name, ParameterKind.Trigger) is { } trigger && Take(trigger);

    private static bool Take(AnimatorParameter trigger)
    {
        var wasSet = trigger.Value != 0;
        trigger.Value = 0;
        return wasSet;
    }

    private void PlayTriggeredClips()
    {
        foreach (var parameter in Parameters)
        {
            if (parameter.Kind == ParameterKind.Trigger && parameter.Clip.IsAlive() && Take(parameter))
                Play(parameter.Clip);
        }
    }

    private AnimatorParameter? Find(string name, ParameterKind kind)
    {
        foreach (var parameter in Parameters)
        {
            if (parameter.Name == name && parameter.Kind == kind)
                return parameter;
        }

        ConsoleLog.Warning($"The animator has no {kind} parameter \"{name}\".", this);
        return null;
    }
}
