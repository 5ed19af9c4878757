namespace Corvane.Structs;

/// <summary>Comparisons that a graph can hand to <see cref="Section{T, K}.GetValue"/>.</summary>
public static class IntCondition
{
    public static bool Equal(int one, int two) => one == two;

    public static bool Less(int one, int two) => one < two;

    public static bool Greater(int one, int two) => one > two;

    public static bool NoLess(int one, int two) => one >= two;

    public static bool NoGreater(int one, int two) => one <= two;
}
