/*
 * Checks the small utilities for argument arrays, lists, type lookup, textures and log levels,
 * mostly by what they do with odd input.
 */
using Corvane.Utils;

namespace Corvane.Tests;

public class UtilTests : StageTest
{
    [Fact]
    public void Temporary_arguments_reuse_one_array_for_each_length()
    {
        var shared = Util.AsTempParams(1, 2);
        var own = Util.AsParams(1, 2);

        // Overwrites the array that shared refers to, as the length is the same; the single "c"
        // does not touch it. A caller must therefore not keep a temporary array past the next
        // call.
        Allocations.None(() => Util.AsTempParams("a", "b"));
        Allocations.None(() => Util.AsTempParams("c"));

        Assert.Equal(["a", "b", 1, 2], [.. shared, .. own]);
    }

    [Fact]
    public void Lists_are_filled_and_can_grow()
    {
        var list = Util.NewIntList(7, 2);
        list.Add(8);

        Assert.Equal([7, 7, 8], list);
        Assert.Equal(["a", "a"], Util.NewLooseList("a", 2));
        // A negative count gives an empty list, not an exception.
        Assert.Empty(Util.NewStringList(-1));
    }

    /// <summary>
    /// The names carry no assembly, yet types from several assemblies are found. Unknown, malformed
    /// and empty names give null.
    /// </summary>
    [Theory]
    [InlineData("Corvane.Utils.Cursor", typeof(Cursor))]
    [InlineData("System.Int32", typeof(int))]
    [InlineData("Corvane.Engine.Sprite", typeof(Sprite))]
    [InlineData("System.Linq.Enumerable", typeof(Enumerable))]
    [InlineData("Nowhere.Thing", null)]
    [InlineData("Thing", null)]
    [InlineData(".,[", null)]
    [InlineData("", null)]
    public void Types_are_found_by_their_full_names(string name, Type? expected) => Assert.Equal(expected, Util.GetType(name));

    [Fact]
    public void Only_a_picture_file_gives_a_texture()
    {
        // One path goes through three states: no file logs an info line, a file that is no picture
        // logs an error, and a real picture loads.
        var path = Path.Join(Directory.CreateDirectory(Stage.DataFolder).FullName, "picture.png");
        Assert.Null(Util.LoadTexture(path));
        Assert.Equal([$"Cannot find image file: {path}"], Stage.TakeLog(LogLevel.Info));

        File.WriteAllText(path, "no picture");
        Assert.Null(Util.LoadTexture(path));
        Assert.Single(Stage.TakeLog(LogLevel.Error));

        // Three colours in a single column would show rows that come back upside down.
        Color32[] pixels = [Color.Red, Color.Green, Color.Blue];
        File.WriteAllBytes(path, new Picture(1, 3, pixels).EncodePng());
        Assert.Equal(pixels, Util.LoadTexture(path)!.Picture.Pixels);
    }

    /// <summary>
    /// "{5}" is logged without arguments and must come out as it is, since formatting it would
    /// throw. Debug lines arrive at the info level.
    /// </summary>
    [Theory]
    [InlineData(Log.Level.All, "{5}", "1 2", "5")]
    [InlineData(Log.Level.Debug, "{5}", "1 2", "5")]
    [InlineData(Log.Level.Warning, "", "1 2", "5")]
    [InlineData(Log.Level.Error, "", "", "5")]
    [InlineData(Log.Level.None, "", "", "")]
    public void The_log_drops_lines_below_its_level(Log.Level level, string info, string warning, string error)
    {
        Log.level = level;

        Log.Debug("{5}");
        Log.Warning("{0} {1}", 1, 2);
        Log.ErrorFormat("{0}", [5]);

        Assert.Equal([info, warning, error], Enum.GetValues<LogLevel>().Select(line => string.Concat(Stage.TakeLog(line))));
    }
}
