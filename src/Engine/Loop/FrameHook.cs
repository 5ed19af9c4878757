namespace Corvane.Engine;

/// <summary>The hooks that the loop calls, named as their methods are.</summary>
[Flags]
internal enum FrameHook : byte
{
    OnFirstFrame = 1,
    OnFixedStep = 2,
    OnFrame = 4,
    OnLateFrame = 8,
}
