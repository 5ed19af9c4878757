/// <summary>Where saved files go.</summary>
public static class FileUtil
{
    /// <summary>A folder within the game's data folder, made if it is missing.</summary>
    public static string getSaveDirectory(string saveDirectoryName)
    {
        var path = Path.Join(Application.DataFolder, saveDirectoryName);
        Directory.CreateDirectory(path);
        return path;
    }

    public static string getSaveFilePath(string saveDirectory, string fileName) => Path.Join(saveDirectory, fileName);
}
