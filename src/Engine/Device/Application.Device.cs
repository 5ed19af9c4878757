using System.Net.NetworkInformation;
using static System.Net.NetworkInformation.NetworkInterfaceType;

namespace Corvane.Engine;

public static partial class Application
{
    public static PlatformKind PlatformKind => Platform.Kind;

    /// <summary>The best connection that is up. Nothing is sent to find out, so what lies beyond it may still be down.</summary>
    public static Reachability Reachability => Platform.NetworkInterfaces().Select(ReachOf).DefaultIfEmpty().Max();

    /// <summary>The text on the system's clipboard; empty when it holds none.</summary>
    public static string CopyBuffer
    {
        get => Platform.CopyBuffer.Text;
        set => Platform.CopyBuffer.Text = value;
    }

    /// <exception cref="JavaException">The platform has no Java bridge.</exception>
    public static IJavaBridge Java => Platform.Java ?? throw new JavaException("This platform has no Java bridge.");

    public static PlatformServices Services => Platform.Services;

    private static Reachability ReachOf(NetworkInterface link) => link switch
    {
        { OperationalStatus: not OperationalStatus.Up } or { NetworkInterfaceType: Loopback or Tunnel } => Reachability.None,
        { NetworkInterfaceType: Wwanpp or Wwanpp2 or Wman } => Reachability.CarrierData,
        _ => Reachability.LocalNetwork,
    };
}
