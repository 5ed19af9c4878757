namespace Corvane.Engine;

/// <summary>How an object on a path turns toward what it has been told to look at.</summary>
public enum PathMode
{
    /// <summary>It does not turn.</summary>
    Ignore,

    /// <summary>Its +z points there.</summary>
    Full3D,

    /// <summary>It turns about z until its +x points there.</summary>
    TopDown2D,

    /// <summary>As top-down, but it flips over instead of going upside down when it looks left.</summary>
    Sidescroller2D,
}
