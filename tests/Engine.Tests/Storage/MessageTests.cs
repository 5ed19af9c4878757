namespace Corvane.Engine.Tests;

public class MessageTests
{
    [Theory]
    [InlineData("UIRect", "a UIRect")]
    [InlineData("HSVColor", "an HSVColor")]
    [InlineData("UInt32", "a UInt32")]
    [InlineData("CSVParser", "a CSVParser")]
    [InlineData("SDLWindow", "an SDLWindow")]
    [InlineData("IWaitable", "an IWaitable")]
    [InlineData("AudioClip", "an AudioClip")]
    [InlineData("Image", "an Image")]
    [InlineData("UpdateType", "an UpdateType")]
    [InlineData("Unit", "a Unit")]
    [InlineData("User", "a User")]
    [InlineData("Uri", "a Uri")]
    [InlineData("OneShot", "a OneShot")]
    [InlineData("Hour", "an Hour")]
    [InlineData("Sprite", "a Sprite")]
    [InlineData("X", "an X")]
    [InlineData("", "a ")]
    public void The_article_follows_the_sound(string name, string phrase) => Assert.Equal(phrase, Wording.A(name));

    [Theory]
    [InlineData("plain é 漢字 \U0001F600 and \u200D", "plain é 漢字 \U0001F600 and \u200D")]
    [InlineData("\u001B[2J\u001B]0;owned\u0007", @"\u001B[2J\u001B]0;owned\u0007")]
    [InlineData("a\r\nb\tc\0d\u007Fe\u0085f\u009Bg", @"a\r\nb\tc\u0000d\u007Fe\u0085f\u009Bg")]
    [InlineData("lines\u2028and\u2029paragraphs", @"lines\u2028and\u2029paragraphs")]
    [InlineData(
        "\u202Aa\u202B\u202C\u202D\u202Eb\u2066\u2067\u2068\u2069, beside \u202F\u2065\u206A",
        @"\u202Aa\u202B\u202C\u202D\u202Eb\u2066\u2067\u2068\u2069, beside " + "\u202F\u2065\u206A")]
    public void Control_characters_are_escaped_and_other_text_stays(string sent, string shown) =>
        Assert.Equal(shown, ServerText.Shorten(sent));

    [Fact]
    public void Half_a_surrogate_pair_is_escaped_and_a_whole_one_stays() =>
        Assert.Equal(@"lone \uD83D and \uDE00, a pair " + "\U0001F600", ServerText.Shorten("lone \uD83D and \uDE00, a pair \uD83D\uDE00"));

    [Theory]
    [InlineData(399, "", 399)]
    [InlineData(500, "", 300)]
    [InlineData(500, "\U0001F600", 299)]
    [InlineData(500, "\u001B", 299)]
    public void A_long_text_is_cut_between_characters_and_tells_its_length(int length, string at300, int kept)
    {
        var sent = (new string('x', 299) + at300).PadRight(length, 'y');
        var shown = ServerText.Shorten(sent);

        Assert.Equal(length <= 400 ? sent : $"{sent[..kept]}... ({length} characters)", shown);
        Assert.Equal(shown, ServerText.Shorten(shown));
    }

    [Fact]
    public void A_message_keeps_its_words_around_each_long_quote_unless_it_is_all_quote_marks()
    {
        var name = new string('n', 5000);
        var cut = $"{name[..300]}... (5000 characters)";

        Assert.Equal($"the address \"{cut}\" is taken, said '{cut}'.", ServerText.ShortenQuotes($"the address \"{name}\" is taken, said '{name}'."));
        Assert.Equal($"{new string('"', 300)}... (5000 characters)", ServerText.ShortenQuotes(new string('"', 5000)));
    }
}
