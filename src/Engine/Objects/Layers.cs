namespace Corvane.Engine;

/// <summary>The 32 layers that scene objects sit on. A mask has bit k set for layer k.</summary>
public static class Layers
{
    public const int Count = 32;

    /// <summary>The layer that rays pass through unless asked otherwise.</summary>
    public const int IgnoreRays = 2;

    public const int AllMask = ~0;
    public const int DefaultRayMask = ~(1 << IgnoreRays);

    /// <summary>The number of a layer named in the settings, or -1.</summary>
    public static int FromName(string name) => Array.IndexOf(Application.Settings.Layers, name);

    public static bool IsIn(this SceneObject self, int mask) => (mask & (1 << self.Layer)) != 0;
}
