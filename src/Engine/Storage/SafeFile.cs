using System.Diagnostics;

namespace Corvane.Engine;

/// <summary>Saving that a crash or a full disk cannot turn into half a file.</summary>
public static class SafeFile
{
    private const string TemporarySuffix = ".corvane-tmp";

    /// <summary>Writes a temporary file beside the target, flushes it to disk and renames it over the target.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = $"{path}.{Environment.ProcessId}{TemporarySuffix}";
        DropLeftovers(Path.GetDirectoryName(Path.GetFullPath(temporary))!);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        // Told without the first failure, whose message names the temporary file, which means nothing to the reader.
        catch (DirectoryNotFoundException)
        {
            throw new DirectoryNotFoundException($"there is no folder \"{Path.GetDirectoryName(Path.GetFullPath(path))}\"");
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new UnauthorizedAccessException(Untemporary(exception.Message, temporary, path));
        }
        catch (IOException exception) when (exception.Message.Contains(TemporarySuffix, StringComparison.Ordinal))
        {
            throw new IOException(Untemporary(exception.Message, temporary, path), exception.HResult);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>A failure's message about the file that was asked for in place of the temporary one.</summary>
    private static string Untemporary(string message, string temporary, string path) =>
        message.Replace(Path.GetFullPath(temporary), Path.GetFullPath(path), StringComparison.Ordinal)
            .Replace(temporary, path, StringComparison.Ordinal);

    /// <summary>Deletes the temporary files of processes that were killed while they saved.</summary>
    private static void DropLeftovers(string folder)
    {
        try
        {
            foreach (var file in Directory.GetFiles(folder, $"*{TemporarySuffix}"))
            {
                if (int.TryParse(file[..^TemporarySuffix.Length].Split('.')[^1], out var writer) && !IsRunning(writer))
                    File.Delete(file);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // They only take up room, and the next save tries again.
        }
    }

    private static bool IsRunning(int processId)
    {
        try
        {
            Process.GetProcessById(processId).Dispose();
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
