using System.Diagnostics;

namespace Corvane.Testing;

/// <summary>
/// A folder on a small file system of its own, which <see cref="Fill"/> fills to the last byte, so that a file written there then
/// fails as on a full disk. Where no file system can be mounted, as for a user who is not root, a folder in which no new file can
/// be made stands in for it.
/// </summary>
public sealed class FullDisk : IDisposable
{
    private readonly string folder;
    private readonly bool mounted;

    public FullDisk(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        mounted = Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", this.folder);
    }

    /// <summary>Leaves no room for another byte. What is in the folder stays readable.</summary>
    public void Fill()
    {
        if (mounted)
        {
            try
            {
                using var filler = File.Create(Path.Join(folder, "filler"));
                filler.Write(new byte[2 << 20]);
                filler.Flush();
            }
            catch (IOException)
            {
                // It is full.
            }
        }
        else
        {
            Run("chmod", "a-w", folder);
        }

        CheckRefused();
    }

    /// <summary>Makes the folder read-only, as a system does to a disk that fails. What is in it stays readable.</summary>
    public void MakeReadOnly()
    {
        if (mounted)
            Run("mount", "-o", "remount,ro", folder);
        else
            Run("chmod", "a-w", folder);
        CheckRefused();
    }

    /// <summary>Gives the room back after <see cref="Fill"/> or <see cref="MakeReadOnly"/>.</summary>
    public void Free()
    {
        if (mounted)
            Run("mount", "-o", "remount,rw", folder);
        Run("chmod", "u+w", folder);
        File.Delete(Path.Join(folder, "filler"));
    }

    private void CheckRefused()
    {
        var probe = Path.Join(folder, "probe");
        try
        {
            File.WriteAllBytes(probe, [1]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full file system may still make the file, and only refuse its byte.
            File.Delete(probe);
            return;
        }

        throw new InvalidOperationException(
            $"Could not stop writes to {folder}: no file system could be mounted there, and it stayed writable.");
    }

    /// <summary>The files that the folder holds, less the one that fills it.</summary>
    public string[] Files => [.. Directory.GetFiles(folder).Where(file => Path.GetFileName(file) != "filler").Order()];

    public void Dispose()
    {
        if (mounted)
            Run("umount", "--lazy", folder);
        else
            Run("chmod", "u+w", folder);
    }

    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
