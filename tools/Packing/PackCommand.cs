using System.CommandLine;

namespace Corvane.ContentTool;

internal static class PackCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = $"The content to publish, listed in its {Catalog.FileName}." };
        var destination = new Argument<DirectoryInfo>("destination") { Description = "Where the files for the web host go." };
        var command = new Command("pack", "Packs a folder into a catalog and bundles.") { folder, destination };
        command.SetAction(given => Run(given.GetRequiredValue(folder).FullName, given.GetRequiredValue(destination).FullName));
        return command;
    }

    private static int Run(string folder, string destination)
    {
        try
        {
            var catalog = Packer.Pack(folder, destination);
            Console.WriteLine($"Packed into {destination}. Addresses: {catalog.Entries.Length}, bundles: {catalog.Bundles.Count}.");
            return 0;
        }
        catch (Exception exception) when (exception is ContentException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"error: {exception.Message}");
            return 2;
        }
    }
}
