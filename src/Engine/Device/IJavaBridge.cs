namespace Corvane.Engine;

/// <summary>The way into Android's Java classes. Whatever fails on that side is thrown as a <see cref="JavaException"/>.</summary>
public interface IJavaBridge
{
    /// <summary>The activity that the game runs in.</summary>
    IJavaObject GetCurrentActivity();

    /// <summary>A class by its full name, standing for its static members.</summary>
    IJavaObject FindClass(string name);
}
