namespace Corvane.Engine.Tests;

public sealed class PreferenceStoreTests : StageTest
{
    private string StoreFile => Path.Join(Stage.DataFolder, PreferenceStore.FileName);

    [Fact]
    public void Changes_reach_the_disk_on_saving_on_losing_focus_and_on_exit()
    {
        PreferenceStore.SetString("name", "saved");
        Stage.Step();
        Assert.False(File.Exists(StoreFile));
        PreferenceStore.Save();
        Assert.Contains("saved", File.ReadAllText(StoreFile));

        PreferenceStore.SetString("name", "blurred");
        Input.Push(new(InputEvent.Kinds.FocusLost));
        Stage.Step();
        Assert.Contains("blurred", File.ReadAllText(StoreFile));

        PreferenceStore.DeleteKey("name");
        Stage.Add<Probe>().On("OnDestroy", () => PreferenceStore.SetInt("runs \"é\"\n", -3));
        Stage.Restart();
        Assert.False(PreferenceStore.HasKey("name"));
        Assert.Equal(-3, PreferenceStore.GetInt("runs \"é\"\n"));

        PreferenceStore.DeleteAll();
        Stage.Restart();
        Assert.Equal(7, PreferenceStore.GetInt("runs \"é\"\n", 7));
    }

    [Fact]
    public void Each_damaged_file_is_reported_and_kept_under_a_name_of_its_own()
    {
        string[] damaged = ["{ \"stars\": \"1", "", "null", "[]", "{ \"stars\": 1 }", "{ \"stars\": null }"];
        Directory.CreateDirectory(Stage.DataFolder);
        foreach (var text in damaged)
        {
            File.WriteAllText(StoreFile, text);
            Assert.False(PreferenceStore.HasKey("stars"));
            PreferenceStore.SetInt("stars", 2);
            Stage.Restart();
            Assert.Contains("damaged", Assert.Single(Stage.TakeLog(LogLevel.Warning)));
        }

        Assert.Equal(damaged, Directory.GetFiles(Stage.DataFolder, "*.damaged-*").Order().Select(File.ReadAllText));
        Assert.Equal(2, PreferenceStore.GetInt("stars"));
    }

    [Fact]
    public void A_file_that_could_not_be_opened_is_not_written_over()
    {
        PreferenceStore.SetInt("stars", 9);
        Stage.Restart();
        using (File.Open(StoreFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            PreferenceStore.SetInt("stars", 0);
        Stage.Restart();

        Assert.StartsWith("Cannot read the preferences", Assert.Single(Stage.TakeLog(LogLevel.Error)));
        Assert.Equal(9, PreferenceStore.GetInt("stars"));
    }

    [Fact]
    public void A_failed_save_is_reported_and_tried_again()
    {
        File.WriteAllText(Stage.DataFolder, "a file where the folder should be");
        PreferenceStore.SetInt("stars", 3);
        PreferenceStore.Save();
        Assert.StartsWith("Cannot save the preferences", Assert.Single(Stage.TakeLog(LogLevel.Error)));

        File.Delete(Stage.DataFolder);
        Stage.Restart();
        Assert.Equal(3, PreferenceStore.GetInt("stars"));
    }
}
