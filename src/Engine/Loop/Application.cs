namespace Corvane.Engine;

/// <summary>Facts about the running program.</summary>
public static partial class Application
{
    private static Platform? platform;

    /// <summary>Raised with false when the window loses the player's attention, and with true when it returns.</summary>
    public static event Action<bool>? FocusChanged;

    public static Settings Settings { get; private set; } = new();

    /// <summary>The game's own content, where resources are loaded by path.</summary>
    public static ContentRoot Content => Platform.Content;

    /// <summary>The folder of files that are shipped as they are, for game code to read by itself.</summary>
    public static string StreamingAssetsFolder => Path.Join(Content.Folder, "streaming");

    /// <summary>The folder for saves and caches. It may not exist yet.</summary>
    public static string DataFolder => Platform.DataFolder;

    /// <summary>The most frames to run in a second; 0 or less follows the display.</summary>
    public static int TargetFrameRate { get; set; }

    internal static Platform Platform => platform ?? throw new InvalidOperationException("The engine has not been started.");

    internal static void Start(Platform devices)
    {
        if (platform is not null)
            throw new InvalidOperationException("The engine is running already.");
        Settings = Settings.Read(devices.Content);
        platform = devices;
        Graphics.Device = devices.Graphics;
    }

    internal static void Stop()
    {
        PreferenceStore.Close();
        Content.Unload();
        Graphics.Device = null;
        (platform, Settings, TargetFrameRate) = (null, new(), 0);
    }

    internal static void TellFocus(bool focused)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(FocusChanged))
            ConsoleLog.Guard(focused, listener);

        // A game in the background may be ended without another word.
        if (!focused)
            PreferenceStore.Save();
    }
}
