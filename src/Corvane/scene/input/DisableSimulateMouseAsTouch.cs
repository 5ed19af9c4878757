/// <summary>Stops touches from also arriving as mouse input.</summary>
public sealed class DisableSimulateMouseAsTouch : Behaviour
{
    protected override void OnFirstFrame() => Input.SimulateMouseWithTouches = false;
}
