namespace Corvane.Engine;

public enum DependencyStatus
{
    Available,

    /// <summary>The service has nowhere to keep its records.</summary>
    NoStorage,
}
