using System.Globalization;

namespace Corvane.Utils;

/// <summary>Facts about the device that the game runs on.</summary>
public static class Device
{
    /// <summary>The preference that keeps <see cref="ID"/>.</summary>
    public const string UNIQUE_ID = "UniqueID";

    private const string BatteryFile = "/sys/class/power_supply/battery/capacity";

    public static string Platform => Application.PlatformKind.ToString();

    public static bool NoNetwork => Application.Reachability == Reachability.None;

    public static bool HasNetwork => !NoNetwork;

    /// <summary>True on any local network, also by cable.</summary>
    public static bool IsWIFI => Application.Reachability == Reachability.LocalNetwork;

    public static bool IsCarrierData => Application.Reachability == Reachability.CarrierData;

    /// <summary>The id of this installation: Android's own, or else a random one that lasts as long as the preferences.</summary>
    public static string ID
    {
        get
        {
            if (Prefs.GetValue(UNIQUE_ID, "") is { Length: > 0 } stored)
                return stored;

            var id = IsAndroid && AskAndroidForId() is { Length: > 0 } given ? given : MakeId();
            Prefs.SetValue(UNIQUE_ID, id);
            return id;
        }
    }

    public static string MD5 => Crypto.MD5(ID);

    public static float ScreenWidth => Screen.Width;

    public static float ScreenHeight => Screen.Height;

    /// <summary>Width over height.</summary>
    public static float ScreenAspectRadio => ScreenWidth / ScreenHeight;

    /// <summary>Whether the long side is less than 1.6 times the short one.</summary>
    public static bool IsPadScreen => Math.Max(Screen.Width, Screen.Height) * 10 < Math.Min(Screen.Width, Screen.Height) * 16;

    /// <summary>From 0 to 1; it is 1 when it cannot be read, and anywhere but on Android.</summary>
    public static float BatteryLevel => IsAndroid ? ReadBatteryLevel(BatteryFile) : 1;

    internal static bool IsAndroid => Application.PlatformKind == PlatformKind.Android;

    /// <summary>Always true.</summary>
    public static bool CheckMicrophone() => true;

    internal static float ReadBatteryLevel(string path)
    {
        try
        {
            return int.Parse(File.ReadAllText(path), CultureInfo.InvariantCulture) / 100f;
        }
        catch (Exception exception)
        {
            ConsoleLog.Info($"Failed to read android battery level; {exception.Message}");
            return 1;
        }
    }

    private static string? AskAndroidForId()
    {
        try
        {
            using var activity = Application.Java.GetCurrentActivity();
            using var resolver = activity.CallForObject("getContentResolver");
            using var secure = Application.Java.FindClass("android.provider.Settings$Secure");
            return secure.Call<string>("getString", resolver, secure.Get<string>("ANDROID_ID"));
        }
        catch (JavaException exception)
        {
            ConsoleLog.Warning($"Get device id failed :{exception.Message}");
            return null;
        }
    }

    private static string MakeId()
    {
        ConsoleLog.Info("Generate uuid for unique id of this device");
        return Guid.NewGuid().ToString("D");
    }
}
