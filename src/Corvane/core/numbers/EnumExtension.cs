using System.Globalization;

namespace Corvane.Extensions;

/// <summary>Operations on enumerations of 32-bit values. The flag operations give plain integers.</summary>
public static class EnumExtension
{
    /// <summary>The member's name, or the number of a value that has none.</summary>
    public static string SaveToString(this Enum l) =>
        Enum.GetName(l.GetType(), l) ?? Convert.ToDecimal(l).ToString(CultureInfo.InvariantCulture);

    public static int ToInt<T>(this T self) where T : struct, IConvertible
    {
        RequireEnum<T>();
        return self.ToInt32(null);
    }

    /// <summary>The number of names that the value's enumeration has.</summary>
    public static int Count<T>(this T self) where T : struct, IConvertible
    {
        RequireEnum<T>();
        return Enum.GetNames(typeof(T)).Length;
    }

    public static int AddFlag<T>(this T self, int flag) where T : struct, IConvertible => self.ToInt() | flag;

    public static int AddFlag<T>(this T self, T flag) where T : struct, IConvertible => self.AddFlag(flag.ToInt());

    public static int RemoveFlag<T>(this T self, int flag) where T : struct, IConvertible => self.ToInt() & ~flag;

    public static int RemoveFlag<T>(this T self, T flag) where T : struct, IConvertible => self.RemoveFlag(flag.ToInt());

    private static void RequireEnum<T>()
    {
        if (!typeof(T).IsEnum)
            throw new ArgumentException("T must be an enumerated type");
    }
}
