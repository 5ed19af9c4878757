using System.Net.NetworkInformation;

namespace Corvane.Engine;

public sealed partial record Platform
{
    public PlatformKind Kind { get; init; } =
        OperatingSystem.IsAndroid() ? PlatformKind.Android
        : OperatingSystem.IsWindows() ? PlatformKind.Windows
        : OperatingSystem.IsMacOS() ? PlatformKind.MacOS
        : PlatformKind.Linux;

    /// <summary>Without a window's, one that only this program can see.</summary>
    public ICopyBuffer CopyBuffer { get; init; } = new HeadlessCopyBuffer();

    /// <summary>Lists the machine's network interfaces as they stand.</summary>
    public Func<IEnumerable<NetworkInterface>> NetworkInterfaces { get; init; } = NetworkInterface.GetAllNetworkInterfaces;

    /// <summary>Absent on the desktop.</summary>
    public IJavaBridge? Java { get; init; }

    public PlatformServices Services { get; init; } = new();
}
