namespace Corvane.Engine;

public enum SceneLoadMode
{
    /// <summary>The new scene replaces all that are loaded.</summary>
    Single,

    /// <summary>The new scene joins those that are loaded.</summary>
    Additive,
}
