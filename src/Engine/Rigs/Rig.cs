namespace Corvane.Engine;

/// <summary>
/// One figure that moves: its pose, and the numbered tracks that play animations on it. Higher tracks overrule lower ones,
/// and what no track moves stands in the setup pose. With no track at all, the figure stays as it was left.
/// </summary>
public sealed class Rig
{
    private readonly List<RigTrack?> tracks = [];
    [Stored] private RigData? data;
    [Stored] private string skin = "";
    private RigPose? pose;
    private RigSkin? wornSkin;
    private bool hasChanged = true;

    /// <summary>Raised each time an animation reaches its end; for a loop, once a round. The pose is already that frame's.</summary>
    public event Action<RigTrack>? Completed;

    /// <summary>Setting other data clears the tracks.</summary>
    public RigData? Data
    {
        get => data.OrNull();
        set
        {
            ClearTracks();
            (data, pose, hasChanged) = (value, null, true);
        }
    }

    /// <summary>The name of the skin to wear. One that the data lacks leaves the first skin on.</summary>
    public string Skin
    {
        get => skin;
        set => (skin, wornSkin, hasChanged) = (value, Data?.FindSkin(value), true);
    }

    private RigPose? Pose
    {
        get
        {
            if (pose is null && Data is { } loaded)
                (pose, wornSkin) = (new(loaded), loaded.FindSkin(skin));
            return pose;
        }
    }

    /// <summary>Starts an animation on a track, in place of the one that was there.</summary>
    /// <exception cref="ArgumentException">The data has no such animation.</exception>
    public void Play(int track, string animationName, bool loop)
    {
        var animation = Data?.FindAnimation(animationName)
            ?? throw new ArgumentException($"There is no animation \"{animationName}\".", nameof(animationName));
        while (tracks.Count <= track)
            tracks.Add(null);
        tracks[track] = new(animation, loop);
        ApplyTracks();
    }

    public void ClearTracks() => tracks.Clear();

    public void ResetPose()
    {
        Pose?.Reset();
        hasChanged = true;
    }

    /// <summary>Moves the tracks on, poses the figure and tells the listeners what has ended.</summary>
    /// <param name="owner">Named in the log when a listener fails.</param>
    internal void Advance(float seconds, Component owner)
    {
        if (!tracks.Exists(static track => track is { HasEnded: false }))
            return;
        foreach (var track in tracks)
            track?.Advance(seconds);
        ApplyTracks();
        TellCompletions(owner);
    }

    internal void AddTo(Mesh mesh) => Pose?.AddTo(mesh, wornSkin);

    /// <summary>Whether the figure looks different than when this was last asked.</summary>
    internal bool TakeChange()
    {
        var changed = hasChanged;
        hasChanged = false;
        return changed;
    }

    private void ApplyTracks()
    {
        ResetPose();
        foreach (var track in tracks)
        {
            if (track is not null)
                Pose?.Apply(track.Animation, track.Time);
        }
    }

    // A listener may play or clear tracks, so each is looked up afresh.
    private void TellCompletions(Component owner)
    {
        for (var i = 0; i < tracks.Count; i++)
        {
            while (i < tracks.Count && tracks[i] is { UntoldRounds: > 0 } track)
            {
                track.UntoldRounds--;
                foreach (var listener in Delegate.EnumerateInvocationList(Completed))
                    ConsoleLog.Guard(track, listener, owner);
            }
        }
    }
}
