namespace Corvane.Utils;

public static partial class Util
{
    private static readonly object?[] Params1 = new object?[1];
    private static readonly object?[] Params2 = new object?[2];
    private static readonly object?[] Params3 = new object?[3];
    private static readonly object?[] Params4 = new object?[4];
    private static readonly object?[] Params5 = new object?[5];

    /// <summary>
    /// Packs arguments without allocating. Every caller shares the array, and the next call with as many arguments overwrites it:
    /// pass it on at once, to something that does not keep it.
    /// </summary>
    public static object?[] AsTempParams(object? arg0) => Refill(Params1, [arg0]);

    /// <inheritdoc cref="AsTempParams(object?)"/>
    public static object?[] AsTempParams(object? arg0, object? arg1) => Refill(Params2, [arg0, arg1]);

    /// <inheritdoc cref="AsTempParams(object?)"/>
    public static object?[] AsTempParams(object? arg0, object? arg1, object? arg2) => Refill(Params3, [arg0, arg1, arg2]);

    /// <inheritdoc cref="AsTempParams(object?)"/>
    public static object?[] AsTempParams(object? arg0, object? arg1, object? arg2, object? arg3) =>
        Refill(Params4, [arg0, arg1, arg2, arg3]);

    /// <inheritdoc cref="AsTempParams(object?)"/>
    public static object?[] AsTempParams(object? arg0, object? arg1, object? arg2, object? arg3, object? arg4) =>
        Refill(Params5, [arg0, arg1, arg2, arg3, arg4]);

    public static object?[] AsParams(object? arg0) => [arg0];

    public static object?[] AsParams(object? arg0, object? arg1) => [arg0, arg1];

    public static object?[] AsParams(object? arg0, object? arg1, object? arg2) => [arg0, arg1, arg2];

    public static object?[] AsParams(object? arg0, object? arg1, object? arg2, object? arg3) => [arg0, arg1, arg2, arg3];

    public static object?[] AsParams(object? arg0, object? arg1, object? arg2, object? arg3, object? arg4) =>
        [arg0, arg1, arg2, arg3, arg4];

    private static object?[] Refill(object?[] shared, ReadOnlySpan<object?> args)
    {
        args.CopyTo(shared);
        return shared;
    }
}
