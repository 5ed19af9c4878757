/*
 * Pins Variant, a value that carries its kind: its text form, parsing, equality, and its survival
 * in a saved scene. Examples supplies one variant for each kind of plain value, which the text and
 * scene tests share. The scene test writes a Holder component, loads the result and compares the
 * loaded component with texts taken beforehand.
 */
using Corvane.Structs;

namespace Corvane.Tests;

public class VariantTests : StageTest
{
    private const string Star = "pictures/toys/star.png";

    /// <summary>
    /// The list is built anew on each access, so matches in the tests are by value. The date text
    /// follows the German locale and drops the 999 milliseconds. Text after the first colon belongs
    /// to the value, as in a: b.
    /// </summary>
    private static (Variant Variant, string Text)[] Examples =>
    [
        (new(true), "<Bool>:True"),
        (new(42), "<Int>:42"),
        (new(float.NaN), "<Float>:NaN"),
        (new(42L), "<Long>:42"),
        (new(-1.5), "<Double>:-1.5"),
        (new("a: b"), "<String>:a: b"),
        (new(new DateTime(2024, 7, 1, 12, 30, 5, 999)), "<DateTime>:01.07.2024 12:30:05"),
        (new(TimeSpan.FromMinutes(90)), "<TimeSpan>:01:30:00"),
        (new(new Color(1, 0.5f, 0)), "<Color>:1,0.5,0,1"),
        (new(new Vector2(1, 2)), "<Vector2>:1,2"),
        (new(new Vector3(1, 2, 3)), "<Vector3>:1,2,3"),
        (new(Rect.Unit), "<Rect>:0.5,0.5:1,1"),
        (new(new Bounds(Vector3.Zero, Vector3.One)), "<Bounds>:0,0,0:1,1,1"),
    ];

    [Fact]
    public void A_variant_reads_back_from_its_text_as_an_equal_one()
    {
        using var device = new DeviceLocale("de-DE");

        Assert.All(Examples, each =>
        {
            Assert.Equal(each.Text, each.Variant.ToString());
            Assert.Equal(each.Variant.GetHashCode(), Variant.Parse(each.Text).GetHashCode());
            // Exactly one example may match, so int 42 and long 42 have to differ, NaN has to
            // equal itself, and the date has to match without its milliseconds.
            Assert.Single(Examples, other => other.Variant.Equals(Variant.Parse(each.Text)));
        });
    }

    [Fact]
    public void Getters_and_equality_go_by_the_current_kind_while_properties_remember()
    {
        // Setting intValue switches the kind from Float to Int but leaves the float stored.
        // GetFloat therefore returns its default 2 while floatValue still gives 1.5, and equality
        // ignores that leftover.
        var variant = new Variant(1.5f) { intValue = 5 };

        Assert.Equal((5, 2f, 1.5f, ""), (variant.GetInt(), variant.GetFloat(2), variant.floatValue, variant.GetString()));
        Assert.False(variant.SetByString("x"));
        Assert.Equal(new Variant(5), variant);
        Assert.NotEqual(new Variant(6), variant);
    }

    /// <summary>
    /// Brackets, spaces and case don't matter. A failed read still hands out the kind if it was
    /// recognised, as Int with 0, and an undefined kind keeps its number. Assets are read by path
    /// but shown by name, and a picture doesn't load as an audio clip.
    /// </summary>
    [Theory]
    [InlineData(" int : 42 ", true, "<Int>:42")]
    [InlineData("Int:x", false, "<Int>:0")]
    [InlineData("42", false, "<Unknown>:Unknown")]
    [InlineData("<Unknown>:Unknown", false, "<Unknown>:Unknown")]
    [InlineData("<99>:1", false, "<99>:")]
    [InlineData($"<Sprite>:{Star}", true, "<Sprite>:star")]
    [InlineData($"<AudioClip>:{Star}", false, "<AudioClip>:")]
    [InlineData("<Sprite>:nowhere.png", false, "<Sprite>:")]
    [InlineData($"<Texture>:../content/{Star}", false, "<Texture>:")]
    public void TryParse_hands_out_what_it_could_read(string text, bool reads, string result) =>
        Assert.Equal((reads, result), (Variant.TryParse(text, out var variant), variant.ToString()));

    [Fact]
    public void Parse_throws_for_what_does_not_read()
    {
        Assert.Throws<ArgumentNullException>(() => Variant.Parse(""));
        Assert.Throws<ArgumentException>(() => Variant.Parse("<Integer>:1"));
        Assert.Single(Stage.TakeLog(LogLevel.Error));
    }

    /// <summary>
    /// The two kinds stay apart although both hold null, and hashing has to cope with null.
    /// </summary>
    [Fact]
    public void Variants_without_their_text_or_object_can_be_kept_in_a_set() =>
        Assert.Equal(2, new HashSet<Variant> { new((string?)null), new((string?)null), new((Sprite?)null), new((Sprite?)null) }.Count);

    [Fact]
    public void Variants_survive_a_file_and_loose_collections_are_left_out_of_it()
    {
        var holder = Stage.Add<Holder>();
        holder.Values = [.. Examples.Select(each => each.Variant), Variant.Parse($"Sprite:{Star}"), new(holder.SceneObject), new()];
        holder.Scratch.Add(1);
        holder.Notes.Add(1, 2);
        // The texts are taken before the load, which replaces the scene that the holder belongs
        // to.
        var texts = holder.Values.ConvertAll(variant => variant.ToString());

        Stage.LoadScene(ContentWriter.WriteScene([holder.SceneObject]));

        var loaded = SceneObject.FindFirst<Holder>()!;
        Assert.Equal(texts, loaded.Values.ConvertAll(variant => variant.ToString()));
        // The reference has to lead to the loaded object, not to the one it was saved from. It is
        // second to last, before the empty variant.
        Assert.Same(loaded.SceneObject, loaded.Values[^2].sceneObject);
        Assert.Equal((0, 0), (loaded.Scratch.Count, loaded.Notes.Count));
    }

    public sealed class Holder : Component
    {
        public List<Variant> Values = [];
        public LooseList Scratch = [];
        public LooseMap Notes = [];
    }
}
