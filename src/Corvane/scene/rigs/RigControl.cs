namespace Corvane.Extensions.Skeletal;

/// <summary>What graphs do alike to skeletons in the world and in the UI.</summary>
internal static class RigControl
{
    /// <summary>Plays an animation in place of all that are playing.</summary>
    public static void PlayAlone(this Rig rig, string animationName, bool loop)
    {
        rig.ClearTracks();
        rig.Play(track: 0, animationName, loop);
    }

    /// <summary>Ends all animations, and leaves the skeleton in its setup pose.</summary>
    public static void Stop(this Rig rig)
    {
        rig.ResetPose();
        rig.ClearTracks();
    }

    /// <summary>Raises an event with the animation's name and duration whenever one completes. Each call adds one more.</summary>
    public static void RaiseOnCompletion(this Rig rig, SceneObject? target, string? eventName) =>
        rig.Completed += track => target.TriggerEvent(eventName, [track.Animation.Name, track.Animation.Duration]);
}
