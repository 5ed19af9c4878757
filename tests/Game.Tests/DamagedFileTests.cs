/*
 * Damages content and preference files by seeded chance, and checks that the game loads them or
 * refuses them properly. DamageContent first loads a sound file, then ForEachSeed picks and spoils
 * one file per seed, and LoadAndPlay writes it, loads it, puts the sound bytes back and plays a
 * few frames. Each test supplies only its files and the way to load them. The preferences go to
 * ForEachSeed directly, because they lie in the data folder and are judged by what is saved
 * afterwards.
 */
using System.Runtime.ExceptionServices;
using System.Text.Json.Nodes;
using Corvane.Utils;

namespace Corvane.Game.Tests;

/// <summary>
/// The game's own files, damaged at random: each loads or is refused in one line, and the game goes on.
/// The environment variable DAMAGE_SEEDS asks for a longer search.
/// </summary>
public sealed class DamagedFileTests() : StageTest(drawn: true, width: 90, height: 160)
{
    /// <summary>
    /// A value that is missing or not a whole number gives 15 seeds.
    /// </summary>
    private static readonly int Seeds = int.TryParse(Environment.GetEnvironmentVariable("DAMAGE_SEEDS"), out var asked) ? asked : 15;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Slashes and ordinal order make the list the same on each system, so that a seed picks the
    /// same file everywhere.
    /// </summary>
    private static readonly string[] Files = [.. Directory.GetFiles(Stage.GameContent, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Stage.GameContent, file).Replace('\\', '/'))
        .Order(StringComparer.Ordinal)];

    [Theory]
    [InlineData(ContentRoot.SceneSuffix)]
    [InlineData(ContentRoot.TemplateSuffix, ContentRoot.AssetSuffix)]
    [InlineData(".png")]
    [InlineData(".png.json")]
    [InlineData(".wav")]
    public void Scenes_and_assets(params string[] suffixes)
    {
        // Maps each file to the scenes that use it. A lookup gives an empty sequence for an
        // unknown file, so a file that no scene uses yields null below and is loaded on its own.
        var usedBy = Application.Settings.Scenes
            .SelectMany(scene => Application.Content.FilesUsedBy($"scenes/{scene}.scene.json"), (scene, file) => (scene, file))
            .ToLookup(use => use.file, use => use.scene);

        DamageContent([.. Files.Where(file => suffixes.Any(file.EndsWith))], file =>
        {
            Stage.Restart();
            var scene = usedBy[file].FirstOrDefault();
            if (scene is null)
                Use(Application.Content.Load<EngineObject>(file.Replace(".png.json", ".png")));
            else
                Scenes.LoadNow(scene);
        });
    }

    [Fact]
    public void The_settings() => DamageContent([Settings.FileName], _ =>
    {
        // Read apart first, as the program does, since an engine that failed to start cannot be stepped.
        Settings.Read(Application.Content);
        Stage.Restart();
        Finish(ContentDelivery.CheckForCatalogUpdates());
        Prefs.SetString("name", Device.MD5);
        Scenes.LoadNow(Application.Settings.Scenes.FirstOrDefault("none"));
    });

    [Theory]
    [InlineData("""{ "remoteCatalogs": [null] }""", "remoteCatalogs")]
    [InlineData("""{ "downloadTimeout": -5 }""", "downloadTimeout")]
    [InlineData("""{ "downloadTimeout": 1e9 }""", "downloadTimeout")]
    [InlineData("""{ "productName": "Ink\u0000" }""", "productName")]
    [InlineData("""{ "version": "\ud800" }""", "broken JSON")]
    [InlineData("""{ "two\nlines": 1 }""", "there is no key \"two lines\"")]
    [InlineData("""{ "downloadTimeout": "ten" }""", "downloadTimeout: expected a number")]
    [InlineData("""{ "services": { "AES_RGBIV_KEY": "vector-of-16-ch\u00e9" } }""", "services.AES_RGBIV_KEY: expected 16 bytes")]
    public void Settings_that_could_only_fail_later_are_refused_at_once(string json, string placeAndProblem)
    {
        Stage.WriteContent(Settings.FileName, json);

        var refusal = Assert.Throws<ContentException>(() => Settings.Read(Application.Content));

        Assert.StartsWith($"settings.json: {placeAndProblem}", refusal.Message);
    }

    [Fact]
    public void The_catalog()
    {
        // Up to three templates, with the addresses "0", "1" and "2", make a small catalog for
        // content that has none.
        var entries = Files.Where(file => file.EndsWith(ContentRoot.TemplateSuffix)).Take(3)
            .Select((file, i) => $$"""{ "address": "{{i}}", "path": "{{file}}", "labels": ["all"], "bundles": [] }""");
        if (!Files.Contains(Catalog.FileName))
            Stage.WriteContent(Catalog.FileName, $$"""{ "entries": [{{string.Join(',', entries)}}] }""");

        DamageContent([Catalog.FileName], _ =>
        {
            Stage.Restart();
            var keys = Finish(ContentDelivery.Initialize()).SelectMany(locator => locator.Keys);
            Finish(ContentDelivery.LoadAssets(keys, MergeMode.Union, _ => { }));
        });
    }

    [Fact]
    public void The_preferences_load_or_are_kept_aside()
    {
        Prefs.SetIntArray("stars", [3, 1, 2]);
        Prefs.SetString("name", "Ann", encrypt: false);
        Prefs.Save();
        var file = Path.Join(Stage.DataFolder, PreferenceStore.FileName);
        // Read once, before the loop: each round saves over the file, and every seed has to start
        // from the same sound bytes.
        var sound = File.ReadAllBytes(file);

        ForEachSeed([PreferenceStore.FileName], _ => sound, (_, damaged) =>
        {
            File.WriteAllBytes(file, damaged);
            Stage.Restart();
            Prefs.SetInt("later", 1);
            Prefs.Save();

            // Without a warning the file was accepted, and the save must hold three entries:
            // stars, name and later. With one, the path after "kept as " must lead to the damaged
            // bytes, unchanged.
            var warning = Stage.TakeLog(LogLevel.Warning).SingleOrDefault();
            if (warning is null)
                Assert.Equal(3, JsonNode.Parse(File.ReadAllBytes(file))!.AsObject().Count);
            else
                Assert.Equal(damaged, File.ReadAllBytes(warning.Split("kept as ")[1]));
            Assert.Empty(Stage.TakeLog(LogLevel.Error));
        });
    }

    private static void ForEachSeed(string[] files, Func<string, byte[]> read, Action<string, byte[]> check)
    {
        for (var seed = 0; seed < Seeds; seed++)
        {
            // One generator chooses both the file and the damage, so the seed in the label is
            // enough to repeat a failure. Adding or moving a draw changes what each seed stands
            // for.
            var random = new Random(seed);
            var (file, damage) = (random.GetItems(files, 1)[0], new Damage(random));
            var damaged = damage.Apply(read(file), isJson: file.EndsWith(".json"));
            var label = $"Seed {seed}, {file}, {damage.Description}";

            // A hung frame cannot be interrupted, so the process has to end.
            using var watchdog = new Timer(_ => Environment.FailFast($"{label}: hangs"), null, Patience, Timeout.InfiniteTimeSpan);
            // Whatever escapes the check, a failed assertion included, is reported with the seed,
            // the file and the damage.
            if (Record.Exception(() => check(file, damaged)) is { } exception)
                Assert.Fail($"{label}: {exception}");
        }
    }

    private void DamageContent(string[] files, Action<string> load)
    {
        // Refusals prove nothing unless a sound file loads.
        load(files[0]);
        Assert.Empty(Stage.TakeLog(LogLevel.Error));
        ForEachSeed(files, Application.Content.ReadBytes, (file, damaged) => LoadAndPlay(file, damaged, load));
    }

    private void LoadAndPlay(string file, byte[] damaged, Action<string> load)
    {
        // Kept to be written back below, since the next seed reads its sound bytes from the same
        // content.
        var sound = Application.Content.ReadBytes(file);
        Stage.WriteContent(file, damaged);
        try
        {
            load(file);
        }
        catch (ContentException refusal)
        {
            // A refusal has to be a single line of the form "place: problem". Other exceptions are
            // not caught here, and fail the seed.
            Assert.Matches(@"\A[^\n]+: [^\n]+\z", refusal.Message);
        }

        Stage.WriteContent(file, sound);
        Stage.Step(2);
        // The stage is 90 by 160 pixels, so the finger goes down at its centre.
        Stage.Finger.PressPixel(new(45, 80)).DragToPixel(new(60, 100), frames: 2).Lift();

        // A component may object to the values that it was given; the engine logs that and goes on.
        Stage.TakeLog(LogLevel.Error);
    }

    private void Use(EngineObject asset)
    {
        // An asset loaded outside a scene is put to use by its type: a template is copied, a
        // picture drawn, a clip played. Other types only have to load.
        Stage.AddCamera();
        if (asset is SceneObject template)
            template.Copy(null, false);
        else if (asset is Texture2D picture)
            Stage.Add<SpriteRenderer>().Sprite = Application.Content.Load<Sprite>(picture.AssetPath!);
        else if (asset is AudioClip clip)
            Stage.Add<AudioSource>().PlayOneShot(clip);
    }

    private T Finish<T>(ContentHandle<T> handle)
    {
        // Frames are stepped until the handle is done. Its exception is then thrown as itself, not
        // wrapped, so that LoadAndPlay can still catch a ContentException.
        Stage.RunUntil(() => handle.IsDone);
        if (handle.Exception is { } exception)
            ExceptionDispatchInfo.Throw(exception);
        return handle.Result!;
    }
}
