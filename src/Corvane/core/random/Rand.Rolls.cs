namespace Corvane.Utils;

public static partial class Rand
{
    /// <summary>Chooses an outcome by weight. The weights need not add up to anything.</summary>
    /// <param name="result">The number that was drawn, from 0 to the sum of the chances.</param>
    /// <param name="takeAway">Set the winner's chance to 0.</param>
    /// <returns>The winner's index, or -1 when no outcome can win.</returns>
    public static int GetRoll(out float result, float[] chances, bool takeAway = false)
    {
        var total = 0f;
        foreach (var chance in chances)
            total += chance;

        result = Below(total);
        var winner = OutcomeAt(result, chances);
        if (winner < 0 && result == total)
            winner = Array.FindLastIndex(chances, static chance => chance > 0);
        if (winner >= 0 && takeAway)
            chances[winner] = 0;
        return winner;
    }

    /// <summary>A roll after which the winner's chance is 0 and every other chance has grown by its change.</summary>
    public static int GetRoll(out float result, float[] chances, float[]? changes) =>
        changes is null ? GetRoll(out result, chances) : RollAndCatchUp(out result, chances, null, changes);

    /// <summary>A roll after which the winner's chance is its reset value and every other chance has grown by its change.</summary>
    public static int GetRoll(out float result, float[] chances, float[]? resets, float[]? changes) =>
        resets is null || changes is null ? GetRoll(out result, chances) : RollAndCatchUp(out result, chances, resets, changes);

    public static int Roll(float[] chances, bool takeAway = false) => GetRoll(out _, chances, takeAway);

    public static int Roll(float[] chances, float[]? changes) => GetRoll(out _, chances, changes);

    public static int Roll(float[] chances, float[]? resets, float[]? changes) => GetRoll(out _, chances, resets, changes);

    private static int OutcomeAt(float draw, float[] chances)
    {
        var low = 0f;
        for (var i = 0; i < chances.Length; i++)
        {
            var high = low + chances[i];
            if (low <= draw && draw < high)
                return i;
            low = high;
        }

        return -1;
    }

    private static int RollAndCatchUp(out float result, float[] chances, float[]? resets, float[] changes)
    {
        if (resets is not null)
            RequireOnePerChance("changes", resets.Length, chances);
        RequireOnePerChance("changes", changes.Length, chances);

        var winner = GetRoll(out result, chances);
        if (winner < 0)
            return winner;

        for (var i = 0; i < chances.Length; i++)
            chances[i] = i == winner ? resets?[i] ?? 0 : chances[i] + changes[i];
        return winner;
    }

    private static void RequireOnePerChance(string what, int count, float[] chances)
    {
        if (count != chances.Length)
            throw new ArgumentException($"Number of {what} ({count}) must be equal to the number of chances ({chances.Length})");
    }
}
