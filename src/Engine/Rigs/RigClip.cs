namespace Corvane.Engine;

/// <summary>One keyed animation of a figure.</summary>
public sealed class RigClip
{
    public string Name = "";

    /// <summary>In seconds.</summary>
    public float Duration;

    public Motion[] Motions = [];

    /// <summary>In order of time.</summary>
    public Swap[] Swaps = [];

    /// <summary>How one bone departs from its setup pose over time. What has no curve is left to lower tracks.</summary>
    public sealed class Motion
    {
        public string Bone = "";
        public AnimationCurve? X;
        public AnimationCurve? Y;
        public AnimationCurve? Angle;
        public AnimationCurve? ScaleX;
        public AnimationCurve? ScaleY;

        internal int BoneIndex;
    }

    /// <summary>From a time on, a slot shows another attachment.</summary>
    public sealed class Swap
    {
        public float Time;
        public string Slot = "";
        public string Attachment = "";

        internal int SlotIndex;
    }
}
