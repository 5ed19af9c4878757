namespace Corvane.Engine;

/// <summary>The ways to the internet, from worst to best.</summary>
public enum Reachability
{
    None,
    CarrierData,

    /// <summary>Wireless or by cable.</summary>
    LocalNetwork,
}
