/*
 * Tests how scenes and templates are read from JSON, copied and written back. StageTest supplies
 * the Stage that loads a scene from text. Gadget, a component declared at the end, offers fields
 * of many kinds for the JSON to fill, and its OnCreate notes what it can see of its partner at
 * that moment. The tests compare that note and the fields with the text. A faulty text must raise
 * a ContentException that gives the place, and the scene that was active must stay so.
 */
namespace Corvane.Engine.Tests;

public class StorageTests : StageTest
{
    /// <summary>
    /// Left comes before Right yet refers to it as partner, route stop and event target, so its
    /// names cannot be resolved in a single pass down the text. The first rung entry has no
    /// argument and passes on the event's own number; the second has the fixed argument 40.
    /// </summary>
    private const string Pair = """
        { "objects": [{ "name": "Pair", "children": [
          { "name": "Left", "position": [1, 2, 3], "components": [{
              "$type": "Gadget", "partner": "#Right", "secret": 7, "tint": "#FF000080", "picture": "pictures/panel.png",
              "route": [{ "stop": "#Right", "at": [1, 2] }], "prices": { "tea": 2.5 },
              "rung": [{ "target": "#Right:Gadget", "method": "Ring" },
                       { "target": "#Left:Gadget", "method": "Ring", "argument": "40" }] }] },
          { "name": "Right", "rect": { "sizeDelta": [30, 40] }, "components": [{ "$type": "Gadget", "secret": 9 }] } ] }] }
        """;

    [Theory]
    [InlineData("loaded")]
    [InlineData("copied")]
    [InlineData("saved and loaded")]
    public void Fields_and_references_are_all_in_place_before_any_component_is_created(string how)
    {
        var pair = Stage.LoadScene(Pair).Roots[0];
        if (how == "copied")
            pair = pair.Copy();
        if (how == "saved and loaded")
            pair = Stage.LoadScene(ContentWriter.WriteScene([pair])).Roots[0];

        // Both gadgets come from the pair under test, so a copied or reloaded Left that still
        // pointed at the old Right would fail below.
        var (left, right) = (pair.Transform.GetChild(0).GetComponent<Gadget>()!, pair.Transform.GetChild(1).GetComponent<Gadget>()!);
        left.Rung.Invoke(5);

        // The 9 shows that Right's private field was filled before Left's OnCreate ran: an
        // unfilled field would give 1, and an unset Partner null.
        Assert.Equal((right, 9), (left.Partner, left.PartnerSecretAtCreation));
        Assert.Equal((right.Transform, new Vector2(1, 2), 2.5), (left.Route[0].Stop, left.Route[0].At, left.Prices["tea"]));
        Assert.Equal((40, 5), (left.LastRing, right.LastRing));
        // The picture must be the very object that Content hands out for this path, not an equal
        // one, whichever way the pair was made.
        Assert.Same(Application.Content.Load<Sprite>("pictures/panel.png"), left.Picture);
        Assert.Equal((new Vector3(1, 2, 3), new Vector2(30, 40)), (left.Transform.Position, ((UIRect)right.Transform).Size));
        Near.Equal(new Color(1, 0, 0, 0.502f), left.Tint);
    }

    /// <summary>
    /// Each component text is set into a scene with the single object A, so "#A" refers to the
    /// component's own object. The first row lacks its closing brace and so fails as JSON, with a
    /// line and column in place of a path.
    /// </summary>
    [Theory]
    [InlineData("""{ "$type": "Gadget" """, "line 1, column")]
    [InlineData("""{ "$type": "Widget" }""", "objects[0].components[0]: unknown component \"Widget\"")]
    [InlineData("""{ "$type": "System.IO.FileInfo" }""", "unknown component")]
    [InlineData("""{ "$type": "Gadget", "colour": 1 }""", "components[0]: Gadget has no key \"colour\"")]
    [InlineData("""{ "$type": "Gadget", "pictur": 1 }""", "components[0]: Gadget has no key \"pictur\"; did you mean \"picture\"?")]
    [InlineData("""{ "$type": "Gadget", "tint": [1, 2] }""", "components[0].tint: expected 4 numbers")]
    [InlineData("""{ "$type": "Gadget", "secret": "x" }""", "components[0].secret: expected a whole number")]
    [InlineData("""{ "$type": "Gadget", "tint": [1, "x", 0, 0] }""", "components[0].tint[1]: expected a number")]
    [InlineData("""{ "$type": "Gadget", "enabled": "yes" }""", "components[0].enabled: expected true or false")]
    [InlineData("""{ "$type": "Gadget", "chime": "pictures/panel.png" }""", "expected an AudioClip, but this is a Texture2D")]
    [InlineData("""{ "$type": "Gadget", "picture": "sounds/tap.wav" }""", "expected a Sprite, but this is an AudioClip")]
    [InlineData("""{ "$type": "Gadget", "frame": "#A" }""", "components[0].frame: A is not a UIRect and has none")]
    [InlineData("""{ "$type": "Gadget", "partner": "#Nobody" }""", "components[0].partner: there is no object \"Nobody\"")]
    [InlineData("""{ "$type": "Gadget", "picture": "gone.png" }""", "components[0].picture: gone.png: there is no such file")]
    [InlineData("""{ "$type": "Gadget", "picture": "../content/pictures/panel.png" }""", "leads outside")]
    [InlineData("""{ "$type": "Gadget", "picture": "/etc/panel.png" }""", "leads outside")]
    [InlineData(
        """{ "$type": "Gadget", "rung": [{ "target": "#A:Gadget", "method": "OnCreate" }] }""", "rung[0]: Gadget has no public method")]
    [InlineData(
        """{ "$type": "Gadget", "rung": [{ "target": "#A:Gadget", "method": "Ring", "argument": "often" }] }""",
        "rung[0]: the argument \"often\" does not fit Gadget.Ring, which takes a whole number")]
    [InlineData(
        """{ "$type": "Gadget", "rung": [{ "target": "#A:Gadget", "method": "Enabled", "argument": "nope" }] }""",
        "rung[0]: the argument \"nope\" does not fit Gadget.Enabled, which takes true or false")]
    [InlineData(
        """{ "$type": "Gadget", "rung": [{ "target": "#A:Gadget", "method": "enabled", "argument": "false" }] }""",
        "rung[0]: Gadget has no public method \"enabled\"; did you mean \"Enabled\"?")]
    public void A_faulty_scene_is_refused_in_one_line_with_its_place(string component, string expected)
    {
        // An empty scene is made active first, so that the last assertion can tell whether a
        // failed load replaced it.
        var standing = Stage.LoadScene("""{ "objects": [] }""");

        var scene = $$"""{ "objects": [{ "name": "A", "components": [{{component}}] }] }""";
        var message = Assert.Throws<ContentException>(() => Stage.LoadScene(scene)).Message;

        Assert.StartsWith("test.scene.json: ", message);
        Assert.Contains(expected, message);
        Assert.DoesNotContain('\n', message);
        Assert.Same(standing, Scenes.Active);
    }

    [Fact]
    public void A_long_name_in_a_faulty_scene_is_cut_and_what_is_wrong_stays()
    {
        var name = new string('k', 1000);
        var scene = $$"""{ "objects": [{ "name": "A", "{{name}}": 1 }] }""";
        var message = Assert.Throws<ContentException>(() => Stage.LoadScene(scene)).Message;

        // The key is cut after 300 characters and its full length added. The whole message is
        // compared, so the words around the key must survive.
        var cut = $"{name[..300]}... (1000 characters)";
        Assert.Equal($"test.scene.json: objects[0]: an object has no key \"{cut}\"", message);
    }

    [Fact]
    public void A_template_stays_asleep_and_its_copies_wake()
    {
        Stage.WriteContent("lamp.template.json", """
            { "name": "Lamp", "components": [{ "$type": "Gadget", "secret": 3, "partner": "#Lamp" }] }
            """);
        var template = Application.Content.Load<Gadget>("lamp.template.json");

        // The copy's OnCreate finds the 3 through its partner. The template is checked after the
        // copying, so neither loading nor copying may have run its own OnCreate, which would have
        // left a 3 there too.
        Assert.Equal(3, template.SceneObject.Copy().GetComponent<Gadget>()!.PartnerSecretAtCreation);
        Assert.Null(template.PartnerSecretAtCreation);
    }

    public sealed class Gadget : Behaviour
    {
        public Gadget? Partner;
        public Color Tint;
        public Sprite? Picture;
        /// <summary>
        /// Set in one faulty row alone, to a picture's path, which provokes the type mismatch.
        /// </summary>
        public AudioClip? Chime;
        public UIRect? Frame;
        public List<Leg> Route = [];
        public Dictionary<string, double> Prices = [];
        public BoundEvent<int> Rung = new();
        /// <summary>
        /// The default 1 differs from the 3, 7 and 9 in the texts, so a value that was not loaded
        /// shows up.
        /// </summary>
        [Stored] private int secret = 1;

        /// <summary>
        /// Null means that OnCreate has not run or that it found no Partner.
        /// </summary>
        public int? PartnerSecretAtCreation { get; private set; }
        public int LastRing { get; private set; }

        public void Ring(int times) => LastRing = times;

        protected override void OnCreate() => PartnerSecretAtCreation = Partner?.secret;

        public sealed class Leg
        {
            public Transform? Stop;
            public Vector2 At;
        }
    }
}
