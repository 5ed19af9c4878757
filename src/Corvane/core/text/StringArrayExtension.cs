namespace Corvane.Extensions;

public static partial class StringArrayExtension
{
    public static string Get(this string[] array, int index) => array[index];

    public static string Set(this string[] array, int index, string value) => array[index] = value;

    /// <summary>The mask of the named layers. Unknown names add nothing.</summary>
    public static int ToLayerMask(this string[] array) =>
        array.Select(Layers.FromName).Where(layer => layer >= 0).Aggregate(0, (mask, layer) => mask | (1 << layer));
}
