using System.Globalization;

namespace Corvane.Structs;

/// <summary>One step of a scale that names large numbers.</summary>
public struct Digit(string name, string symbol, int place)
{
    /// <summary>The English short scale. It has no step for thousands, and letter case tells its symbols apart.</summary>
    public static readonly Digit[] DigitsEn =
    [
        new("", 0),
        new("Million", "M", 6),
        new("Billion", "B", 9),
        new("trillion", "t", 12),
        new("quadrillion", "q", 15),
        new("Quintillion", "Q", 18),
        new("sextillion", "s", 21),
        new("Septillion", "S", 24),
        new("octillion", "o", 27),
        new("nonillion", "n", 30),
        new("decillion", "d", 33),
        new("Undecillion", "U", 36),
        new("Duodecillion", "D", 39),
        new("Tredecillion", "T", 42),
        new("Quattuordecillion", "Qt", 45),
        new("Quindecillion", "Qd", 48),
        new("Sexdecillion", "Sd", 51),
        new("Septendecillion", "St", 54),
        new("Octodecillion", "O", 57),
        new("Novemdecillion", "N", 60),
        new("vigintillion", "v", 63),
    ];

    /// <summary>The myriad scale in simplified characters.</summary>
    public static readonly Digit[] DigitsCn = Myriads("万亿兆京垓秭穰溝澗正載极");

    /// <summary>The myriad scale in traditional characters.</summary>
    public static readonly Digit[] DigitsCt = Myriads("萬億兆京垓秭穰溝澗正載極");

    public string name = name;
    public string symbol = symbol;

    /// <summary>The step's power of ten.</summary>
    public int place = place;

    /// <summary>The number that the step stands for.</summary>
    public double unit = Math.Pow(10, place);

    public Digit(string name, int place) : this(name, name, place)
    {
    }

    public static Digit[] Digits => DigitsEn;

    public static string Format(double value) => Format(value, DigitsEn);

    /// <summary>Writes a number, in the device's culture, as a multiple of the largest step that it reaches: "1.235M".</summary>
    public static string Format(double value, Digit[] digits)
    {
        var last = digits.Length - 1;
        var step = 0;
        while (step < last && Math.Abs(value) >= digits[step + 1].unit)
            step++;

        var decimals = step == 0 || step == last ? 0 : digits[step + 1].place - digits[step].place;
        var mantissa = value / digits[step].unit;
        if (Math.Round(mantissa) == 0)
            mantissa = Math.Abs(mantissa); // A player should never see "-0".
        return mantissa.ToString($"N{decimals}", CultureInfo.CurrentCulture) + digits[step].symbol;
    }

    private static Digit[] Myriads(string names) => [new("", 0), .. names.Select((name, i) => new Digit(name.ToString(), 4 * (i + 1)))];
}
