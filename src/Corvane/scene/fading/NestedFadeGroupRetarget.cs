namespace Corvane._2D;

/// <summary>Makes its total the own opacity of another fade component, which may be anywhere in the scene.</summary>
public class NestedFadeGroupRetarget : NestedFadeGroupBase
{
    [field: Stored]
    public NestedFadeGroupBase? Target
    {
        get;
        set
        {
            field = value;
            RefreshAlpha();
        }
    }

    protected override void OnAlphaChanged(float alpha)
    {
        // A target that is handing on its own total is where this change came from; going back to it would never end.
        if (Target.IsAlive() && !Target.IsApplying)
            Target.AlphaSelf = alpha;
    }
}
