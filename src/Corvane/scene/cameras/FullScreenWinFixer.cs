/// <summary>In full-screen mode, holds on to the screen's own size where the monitor has another.</summary>
public class FullScreenWinFixer : Behaviour
{
    protected override void OnFrame()
    {
        if (Screen.FullScreen && (Screen.Width, Screen.Height) != Screen.MonitorSize)
            Screen.SetResolution(Screen.Width, Screen.Height, fullScreen: true);
    }
}
