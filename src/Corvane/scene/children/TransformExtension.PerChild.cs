using System.Globalization;
using Corvane.Scriptables;

namespace Corvane.Extensions;

// The plural setters give child i element i of a source, and leave the children beyond its last element as they are.
// A child without the component still uses up its element.
public static partial class TransformExtension
{
    private static void Deal<TComponent, TValue>(
        Transform self, PerChild<TValue> source, Action<TComponent, TValue> set, string? path = null) where TComponent : class =>
        self.ForEach<TComponent>(
            (i, component) =>
            {
                if (source.Has(i))
                    set(component, source.Get(i));
            },
            path);

    private static PerChild<T> Items<T>(T[] items) => new(i => i < items.Length, i => items[i]);

    private static PerChild<T> Items<T>(Objects<T> items) => new(i => i < items.Count, i => items[i]);

    /// <summary>An element of another kind is an error.</summary>
    private static PerChild<T> Unboxed<T>(LooseList items) where T : struct => new(i => i < items.Count, i => (T)items[i]!);

    /// <summary>An element of another kind stands for no sprite.</summary>
    private static PerChild<Sprite?> SpritesIn(LooseList items) => new(i => i < items.Count, i => items[i] as Sprite);

    private static PerChild<Sprite?> SpritesIn(SpriteAtlas atlas, string[] names) =>
        new(i => i < names.Length, i => atlas.GetSprite(names[i]));

    private static PerChild<Sprite?> SpritesIn(SpriteAtlas atlas, string format, int[] indices) =>
        new(i => i < indices.Length, i => atlas.GetSprite(string.Format(CultureInfo.InvariantCulture, format, indices[i])));

    /// <summary>An element of another kind leaves its child as it is.</summary>
    private static PerChild<SpriteColor> PairsIn(LooseList items) =>
        new(i => i < items.Count && items[i] is SpriteColor, i => (SpriteColor)items[i]!);

    /// <summary>A source of values by child index. Nothing is read from it before a child asks.</summary>
    private readonly record struct PerChild<T>(Func<int, bool> Has, Func<int, T> Get);
}
