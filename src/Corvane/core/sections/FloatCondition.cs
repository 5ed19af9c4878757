namespace Corvane.Structs;

/// <summary>Comparisons that a graph can hand to <see cref="Section{T, K}.GetValue"/>.</summary>
public static class FloatCondition
{
    public static bool Equal(float one, float two) => MathF.Abs(one - two) < float.Epsilon;

    public static bool Less(float one, float two) => one < two;

    public static bool Greater(float one, float two) => one > two;

    public static bool NoLess(float one, float two) => one >= two;

    public static bool NoGreater(float one, float two) => one <= two;
}
