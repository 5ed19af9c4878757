/*
 * Checks text from measuring to pixels, for canvas labels, rune labels and a label in the world.
 * Measuring tests compare preferred sizes with sizes taken from the same label a moment earlier,
 * so that few font metrics are written down as numbers. Drawing tests give each part its own
 * colour and compare the areas those colours cover in a screenshot. Several change a label after a
 * frame or a screenshot, which also covers the refresh of text already laid out.
 */
namespace Corvane.Desktop.Tests;

public class LabelTests : GraphicTest
{
    /// <summary>
    /// The second text sets the width of the line. Spaces at a break take no line of their own,
    /// "\r\n" is one break, and a hyphen stays on the line it ends. "mmmmm" in the room of two
    /// gives 2 + 2 + 1, and a line narrower than one character still takes one.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", 2)]
    [InlineData("one two", "one two", 1)]
    [InlineData("two    two", "two", 2)]
    [InlineData("one\r\n\r\ntwo", "one two", 3)]
    [InlineData("ill-mannered", "mannered", 2)]
    [InlineData("mmmmm", "mm", 3)]
    [InlineData("mm", "i", 2)]
    [InlineData("", "m", 0)]
    public void Lines_end_at_spaces_hyphens_and_breaks_or_inside_a_word_that_is_too_long(string text, string roomFor, int lines)
    {
        var label = Add<Text>(roomFor, 20);
        // Both are read while the label still holds the measuring text; after the next assignment
        // they would describe the text under test.
        var (width, lineHeight) = (label.PreferredWidth, label.PreferredHeight);

        (label.UIRect.Size, label.Text) = (new(width, 10), text);

        Near.Equal(lines * lineHeight, label.PreferredHeight);
    }

    [Fact]
    public void A_layout_follows_the_text_and_its_height_follows_the_width()
    {
        var label = Add<Text>("one", 20);
        var lineHeight = label.PreferredHeight;
        var fitter = label.SceneObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        Stage.Step();

        label.Text = "one\ntwo two";
        Stage.Step();
        // The width is still the 200 the label began with, where "two two" fits on one line.
        Near.Equal(new(200, 2 * lineHeight), label.UIRect.Size);

        // The height of 0 is overwritten by the fitter, while the width of 50 stays and breaks
        // "two two" into two lines.
        label.UIRect.Size = new(50, 0);
        Stage.Step();
        Near.Equal(new(50, 3 * lineHeight), label.UIRect.Size);

        fitter.HorizontalFit = FitMode.PreferredSize;
        Stage.Step();
        // The preferred width is that of the longest line without wrapping, so the third line goes
        // away again.
        Near.Equal(new(label.PreferredWidth, 2 * lineHeight), label.UIRect.Size);
    }

    /// <summary>
    /// An unclosed tag, a quoted value and a stray closing tag are still read as tags. Unknown
    /// names, bad values and an unfinished tag stay as text: 9 + 11 + 2 characters in the fourth
    /// case. A character made of two UTF-16 units counts once, and a line break counts too.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><i>b</i><color=#00FF0080>c</color><size=9.5>d", 4)]
    [InlineData("<color=\"red\">a</b>", 1)]
    [InlineData("1<2 <x> <>", 10)]
    [InlineData("<size=-3><color=sky><b", 22)]
    [InlineData("𝒜\n", 2)]
    public void Only_tags_that_are_understood_are_left_out_of_the_characters(string text, int count)
    {
        var label = Add<Text>(text, 20);
        Assert.Equal(count, label.CharacterCount);

        label.ReadsTags = false;
        Assert.Equal(text.EnumerateRunes().Count(), label.CharacterCount);
    }

    [Fact]
    public void Tags_nest_and_their_colours_replace_the_label_s_own()
    {
        // The letters come out green, large red, large blue and small red, so closing the blue tag
        // has to bring red back. Wrapping is off because the comparisons below need one row.
        var label = Add<Text>("H<color=red><size=80>H<color=blue>H</color></size>H</color>", 40);
        (label.Color, label.Wraps) = (Color.Green, false);

        var screen = Stage.Screenshot();

        var (green, red, blue) = (screen.AreaOf(Color.Green), screen.AreaOf(Color.Red), screen.AreaOf(Color.Blue));
        // Red stands on both sides of blue, so its area must begin before blue and end after it.
        Assert.True(green.XMax < red.X && red.X < blue.X && blue.XMax < red.XMax);
        Near.Equal(2 * green.Height, blue.Height, 3);
        // Equal lower edges show that letters of different sizes share a baseline.
        Near.Equal(green.Y, blue.Y, 1);
    }

    [Fact]
    public void Bold_has_more_ink_and_italic_leans()
    {
        var label = Add<Text>("I", 100);
        var plain = Stage.Screenshot();
        label.Text = "<i>I";
        Assert.True(Stage.Screenshot().AreaOf(Color.White).Width > plain.AreaOf(Color.White).Width + 8);
        (label.Text, label.Bold) = ("I", true);
        // Ink is counted in pixels here, since a bold letter could widen its area without heavier
        // strokes.
        Assert.True(Stage.Screenshot().Where(Color.White).Count > 1.3f * plain.Where(Color.White).Count);
    }

    [Fact]
    public void A_character_that_the_font_lacks_comes_from_another_font()
    {
        // The monospaced font has no Hebrew, and its sign for a missing character is as wide as all its others.
        var label = Add<Text>("m", 100);
        label.Font = "DejaVu Sans Mono";
        var cell = label.PreferredWidth;

        label.Text = "ו";

        // A sign for a missing character would measure a full cell, so less than 0.7 of one means
        // that another font was used. The lower bound rules out a character that takes no room.
        Assert.InRange(label.PreferredWidth, 1, 0.7f * cell);
        Assert.NotEmpty(Stage.Screenshot().Where(Color.White));
    }

    [Theory]
    [InlineData(TextAlignment.TopLeft, 100, 300)]
    [InlineData(TextAlignment.Right, 300, 200)]
    [InlineData(TextAlignment.Bottom, 200, 100)]
    public void A_text_stands_where_it_is_aligned(TextAlignment alignment, float x, float y)
    {
        Add<Text>("HH  \nH", 20).Alignment = alignment;

        var ink = Stage.Screenshot().AreaOf(Color.White, 0.5f);

        // The expected point becomes a fraction of the 200-pixel rectangle, as (300, 200) becomes
        // (1, 0.5), and the same fraction of the ink must lie there. With Right, the spaces after
        // "HH" must therefore not push it away from the edge.
        Near.Equal(new(x, y), ink.PointAt(new Vector2(x - 100, y - 100) / 200), 6);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(14)]
    public void Edges_stay_sharp_at_any_scale(float scale)
    {
        Add<Text>("H", 24);
        Stage.Step();
        Scaler.ScaleFactor = scale;

        var screen = Stage.Screenshot();

        var ink = screen.AreaOf(Color.White, 0.3f);
        // The row at a fifth of the height runs below the crossbar and cuts two stems, which makes
        // four edges. Six grey pixels leave about one for each edge at any scale, where a
        // stretched bitmap would give wide ramps.
        var greys = Enumerable.Range(0, 400).Count(x => screen[x, (int)(ink.Y + 0.2f * ink.Height)].R is > 30 and < 225);
        Assert.InRange(ink.Height, 16 * scale, 19 * scale);
        Assert.InRange(greys, 0, 6);
    }

    [Fact]
    public void A_text_looks_the_same_after_others_have_filled_the_glyph_sheet_many_times()
    {
        var label = Add<Text>("Steady", 30);
        var before = Stage.Screenshot();
        var firstSheet = label.MainTexture;
        // The characters from '!' to 'z' take up room in the glyph sheet at each new size, while
        // the clear colour keeps them out of the picture.
        var noise = Add<Text>(string.Concat(Enumerable.Range('!', 90).Select(code => (char)code)), 10);
        noise.Color = Color.Clear;

        for (; noise.FontSize < 200; noise.FontSize *= 1.5f)
            Assert.Equal(before.Pixels, Stage.Screenshot().Pixels);

        // Proves that the sheet really was replaced; without this the equal screenshots could mean
        // that it never filled up.
        Assert.False(firstSheet.IsAlive());
    }

    [Fact]
    public void A_rune_label_has_its_glow_around_its_outline_around_its_face()
    {
        var label = Add<RuneTextUI>("I", 100);
        Stage.Step();
        (label.FaceColor, label.OutlineColor, label.OutlineWidth) = (Color.Green, Color.Red, 0.08f);
        (label.Style.GlowColor, label.Style.GlowWidth) = (Color.Blue, 0.4f);

        var screen = Stage.Screenshot();
        var (face, outline) = (screen.AreaOf(Color.Green), screen.AreaOf(Color.Red));
        // Widths are fractions of the font size: 0.08 * 100 gives the outline 8 pixels, and 0.4
        // allows the glow up to 40 on each side.
        Near.Equal(Pixels.Around(face, 8), outline, 2);
        Assert.InRange(screen.AreaOf(Color.Blue, 0.6f).Width, outline.Width + 8, face.Width + 80);

        (label.GlowWidth, label.FaceColor) = (0, Color.Clear);
        screen = Stage.Screenshot();
        // The middle of the letter turns black, so the outline is a ring and does not lie beneath
        // the face.
        Assert.Equal<Color>(Color.Black, screen[(int)face.Center.X, 200]);
        Near.Equal(outline, screen.AreaOf(Color.Red), 1);
    }

    [Fact]
    public void Characters_appear_one_by_one_in_their_final_places()
    {
        var label = Add<RuneTextUI>("<color=red>H</color> H", 60);
        var first = Stage.Screenshot().AreaOf(Color.Red);

        // Tags do not count, so two characters are the red H and the space. The H must stay where
        // the full text had put it, which means that hidden characters still take part in the
        // layout.
        label.MaxVisibleCharacters = 2;

        var screen = Stage.Screenshot();
        Assert.Equal(first, screen.AreaOf(Color.Red));
        Assert.Empty(screen.Where(Color.White));
    }

    [Fact]
    public void A_saved_world_label_is_sorted_among_the_sprites_and_fades_by_its_colour()
    {
        SystemFonts.Require();
        Stage.LoadScene("""
            { "objects": [{ "name": "Sign", "position": [2, 0, 0], "components": [
                { "$type": "RuneTextWorld", "text": "I", "fontSize": 400, "alignment": "Center", "faceColor": "#FF0000" }] }] }
            """);
        // Writing the loaded object out and loading it again makes the rest of the test depend on
        // what a save keeps.
        Stage.LoadScene(ContentWriter.WriteScene([SceneObject.Find("Sign")!]));
        Stage.AddCamera();
        var label = SceneObject.FindFirst<RuneTextWorld>()!;
        var wall = Stage.Add<SpriteRenderer>();
        (wall.Sprite, wall.Color, wall.SortingOrder) = (new(Texture2D.White, pixelsPerUnit: 0.1f), Color.Blue, 1);
        // The wall has sorting order 1 and hides the label, which still has its default order.
        Assert.Empty(Stage.Screenshot().Where(Color.Red));

        (label.GetComponent<RuneRenderer>()!.SortingOrder, label.Color) = (2, new(1, 1, 1, 0.5f));

        // Half-transparent red over the blue wall gives (0.5, 0, 0.5). The position x = 2 appears
        // 80 pixels right of the middle, so a unit is 40 pixels.
        var ink = Stage.Screenshot().AreaOf(new(0.5f, 0, 0.5f));
        Near.Equal(new(280, 200), ink.Center, 5);
        Assert.InRange(ink.Height, 105, 125);
    }

    [Fact]
    public void A_label_that_changes_among_known_characters_allocates_nothing()
    {
        var label = Add<RuneTextUI>("", 30);
        label.SceneObject.AddComponent<Outline>();

        Allocations.None(Count);

        void Count()
        {
            for (var i = 0; i < 10; i++)
            {
                // Both texts are literals built from the same characters, so the loop itself
                // creates no strings and the second text brings in no new ones.
                label.Text = i % 2 == 0 ? "<b>12</b> stars" : "21 stars";
                Stage.Step();
            }
        }
    }
}
