using System.Diagnostics.CodeAnalysis;

namespace Corvane.Engine;

public static class Lifetime
{
    /// <summary>False for a missing object and for a destroyed one alike.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? self) => self is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed, so that <c>?.</c> and <c>??</c> can be trusted after it.</summary>
    public static T? OrNull<T>(this T? self) where T : EngineObject => self.IsAlive() ? self : null;

    /// <summary>The object, for an operation that must fail on a missing or destroyed one.</summary>
    public static T OrThrow<T>(this T self) where T : EngineObject
    {
        self.ThrowIfDestroyed();
        return self;
    }

    internal static void ThrowIfDestroyed(this EngineObject self) => ObjectDisposedException.ThrowIf(self.IsDestroyed, self);
}
