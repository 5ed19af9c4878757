namespace Corvane.ContentTool;

/// <summary>
/// Finds two levels or packs whose names give one address. The game refuses a catalog that holds an address twice, and with it
/// every level.
/// </summary>
internal static class LevelNames
{
    /// <summary>Says in a line which two names clash, and where they are in the table; or gives null.</summary>
    public static string? FindClash(IEnumerable<Pack> packs)
    {
        Dictionary<string, Owner> owners = [];
        foreach (var (index, pack) in packs.Index())
        {
            var owner = new Owner("pack", pack.Name, $"pack {index + 1}");
            IEnumerable<(string, Owner)> claims =
            [
                (LevelFiles.AddressOf(pack.Name), owner),
                (LevelFiles.CoverOf(pack.Name), owner),
                .. pack.Levels.Select((level, row) =>
                    (LevelFiles.AddressOf(level.Name), new Owner("level", level.Name, $"pack \"{pack.Name}\" row {row + 1}"))),
            ];
            foreach (var (address, claimant) in claims)
            {
                if (!owners.TryAdd(address, claimant))
                    return Say(address, owners[address], claimant);
            }
        }

        return null;
    }

    private static string Say(string address, Owner first, Owner second) =>
        first.Kind == second.Kind && first.Name == second.Name
            ? $"two {first.Kind}s are named \"{first.Name}\": {first.Place} and {second.Place}"
            : $"{first} and {second} would both have the address \"{address}\"";

    private sealed record Owner(string Kind, string Name, string Place)
    {
        public override string ToString() => $"{Kind} \"{Name}\" ({Place})";
    }
}
