using Corvane.Utils;

namespace Corvane.Extensions;

/// <summary>The road back into the graphs, and copies of scene objects that keep their source's name.</summary>
public static class SceneObjectExtension
{
    /// <summary>Raises a custom event on the object's graphs. Does nothing without an object or without a name.</summary>
    public static void TriggerEvent(this SceneObject? self, string? name, params object?[] args)
    {
        if (self.IsAlive() && !string.IsNullOrEmpty(name))
            CustomEvents.Trigger(self, name, args);
    }

    /// <summary>Raises a custom event after <paramref name="delay"/> seconds of tween time, if the object is still there.</summary>
    public static void TriggerEventDelay(this SceneObject? self, string? name, float delay, params object?[] args)
    {
        if (self.IsAlive() && !string.IsNullOrEmpty(name))
            new Sequence().InsertCallback(delay, () => self.TriggerEvent(name, args));
    }

    /// <summary>Switches the object on or off after <paramref name="delay"/> seconds of tween time, if it is still there.</summary>
    public static void SetActiveDelay(this SceneObject? self, bool active, float delay) =>
        new Sequence().InsertCallback(delay, () => self.OrNull()?.SetActive(active));

    public static SceneObject Instantiate(this SceneObject self) => self.Instantiate(null, worldPositionStays: false);

    public static SceneObject Instantiate(this SceneObject self, Transform? parent, bool worldPositionStays)
    {
        var copy = self.Copy(parent, worldPositionStays);
        copy.Name = self.Name;
        return copy;
    }

    public static SceneObject Instantiate(this SceneObject self, Transform? parent, Vector3 position, Space space = Space.World)
    {
        var copy = self.Instantiate(parent, worldPositionStays: false);
        if (space == Space.World)
            copy.Transform.Position = position;
        else
            copy.Transform.LocalPosition = position;
        return copy;
    }

    /// <summary>Copies the object and gives the copy's component of a kind.</summary>
    public static T? Instantiate<T>(this SceneObject self, bool addIfNotExists = false) where T : Component =>
        self.Instantiate<T>(null, worldPositionStays: false, addIfNotExists);

    /// <inheritdoc cref="Instantiate{T}(SceneObject, bool)"/>
    public static T? Instantiate<T>(this SceneObject self, Transform? parent, bool worldPositionStays, bool addIfNotExists = false)
        where T : Component
    {
        var copy = self.Instantiate(parent, worldPositionStays);
        return copy.GetComponent<T>() ?? (addIfNotExists ? copy.AddComponent<T>() : null);
    }

    /// <inheritdoc cref="Rand.Allot{T}(T, int, int)"/>
    public static SceneObject?[] RandomAllot(this SceneObject go, int sourceCount, int targetCount) =>
        Rand.Allot(go, sourceCount, targetCount);

    /// <inheritdoc cref="Rand.Allot{T}(T, T, int, int)"/>
    public static SceneObject?[] RandomAllot(this SceneObject go, SceneObject? defaultValue, int sourceCount, int targetCount) =>
        Rand.Allot(go, defaultValue, sourceCount, targetCount);

    /// <summary>
    /// Lays copies along a polyline: at its start, at every multiple of <paramref name="spacing"/> along it, and at its end.
    /// A spacing that is not above 0 gives the two ends alone; so does, with an error, one that asks for absurdly many copies.
    /// </summary>
    public static void Plot(this SceneObject template, Transform? parent, Vector3[]? path, float spacing, Space space = Space.World)
    {
        if (path is not [var first, ..])
            return;

        const int MostCopies = 100_000;
        if (spacing > 0 && path.Zip(path.Skip(1), Vector3.Distance).Sum() / spacing > MostCopies)
        {
            ConsoleLog.Error($"This path and spacing ask for more than {MostCopies} copies.", template);
            spacing = 0;
        }

        template.Instantiate(parent, first, space);

        // Measured from each segment's start: a walk from copy to copy would stall on a spacing below the floats' precision.
        double next = spacing;
        for (var i = 1; i < path.Length && spacing > 0; i++)
        {
            var step = path[i] - path[i - 1];
            var length = step.Length();
            for (; next <= length && float.IsFinite(length); next += spacing)
                template.Instantiate(parent, path[i - 1] + step * (float)(next / length), space);
            next -= length;
        }

        if (path.Length > 1)
            template.Instantiate(parent, path[^1], space);
    }
}
