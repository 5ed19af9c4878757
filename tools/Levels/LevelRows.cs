using System.Globalization;

namespace Corvane.ContentTool;

/// <summary>
/// Finds a row of the table that cannot become a level: a pack or level without a name, a name that is no plain path, a level
/// without a stroke, or a stroke that never leaves its starting point, which a single touch would finish.
/// </summary>
internal static class LevelRows
{
    /// <summary>Says in a line what the first such row is, and where; or gives null.</summary>
    public static string? FindFault(IEnumerable<Pack> packs)
    {
        foreach (var (index, pack) in packs.Index())
        {
            if (NameFault($"pack \"{pack.Name}\" (pack {index + 1})", pack.Name, $"pack {index + 1}") is { } fault)
                return fault;
            foreach (var (row, level) in pack.Levels.Index())
            {
                var place = $"pack \"{pack.Name}\" row {row + 1}";
                if (NameFault($"level \"{level.Name}\" ({place})", level.Name, $"the level in {place}") is { } levelFault)
                    return levelFault;
            }
        }

        return packs.SelectMany(pack => pack.Levels).Select(StrokeFault).FirstOrDefault(fault => fault is not null);
    }

    // A name is a step of the level's address, and so of the paths of its files.
    private static string? NameFault(string named, string name, string unnamed) => name switch
    {
        _ when string.IsNullOrWhiteSpace(name) => $"{unnamed} has no name",
        _ when !ContentRoot.IsInside(LevelFiles.AddressOf(name)) =>
            $"{named}: a name may not hold \\ or :, nor an empty step, \".\" or \"..\" between slashes",
        _ => null,
    };

    private static string? StrokeFault(Figure figure)
    {
        if (figure.Strokes.Length == 0)
            return $"level \"{figure.Name}\" has no stroke; From(x, y) starts one";

        foreach (var (index, stroke) in figure.Strokes.Index())
        {
            // The level keeps its points to a tenth of a unit, so a shorter step goes nowhere either.
            var start = FigureBuilder.Rounded(stroke.Start);
            if (stroke.Pieces.All(piece => piece.All(point => FigureBuilder.Rounded(point) == start)))
                return string.Create(CultureInfo.InvariantCulture,
                    $"level \"{figure.Name}\": stroke {index + 1} has no length, for it never leaves {CardRoom.Show(stroke.Start)}");
        }

        return null;
    }
}
