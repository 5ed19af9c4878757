/*
 * Turns colours, vectors, rectangles and bounds into enciphered text and back. Each Encrypt method
 * joins the components in a fixed order and passes the text to EncryptString; its Decrypt partner
 * gets them back through Numbers and must read them in that same order. Forms without a transform
 * use the default encryptor or decryptor. Text with the wrong count of numbers gives a warning and
 * the default value, not an exception.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Corvane.Utils;

// A composite value is enciphered as the text of its numbers, in the invariant culture so that any device reads it.
public static partial class Crypto
{
    public static string EncryptColor(Color input) => EncryptColor(input, defaultEncryptor);

    public static string EncryptColor(Color input, ICryptoTransform encryptor) =>
        EncryptString(Join(input.R, input.G, input.B, input.A), encryptor);

    public static Color DecryptColor(string input) => DecryptColor(input, defaultDecryptor);

    /// <summary>
    /// The list pattern fails on null, so a refused text gives default. The result alone does not
    /// tell that from a stored default value; only the warning does.
    /// </summary>
    public static Color DecryptColor(string input, ICryptoTransform decryptor) =>
        Numbers(input, decryptor, "color", 4) is [var r, var g, var b, var a] ? new(r, g, b, a) : default;

    public static string EncryptVector2(Vector2 input) => EncryptVector2(input, defaultEncryptor);

    public static string EncryptVector2(Vector2 input, ICryptoTransform encryptor) => EncryptString(Join(input.X, input.Y), encryptor);

    public static Vector2 DecryptVector2(string input) => DecryptVector2(input, defaultDecryptor);

    public static Vector2 DecryptVector2(string input, ICryptoTransform decryptor) =>
        Numbers(input, decryptor, "vector2", 2) is [var x, var y] ? new(x, y) : default;

    public static string EncryptVector3(Vector3 input) => EncryptVector3(input, defaultEncryptor);

    public static string EncryptVector3(Vector3 input, ICryptoTransform encryptor) => EncryptString(Join(input), encryptor);

    public static Vector3 DecryptVector3(string input) => DecryptVector3(input, defaultDecryptor);

    public static Vector3 DecryptVector3(string input, ICryptoTransform decryptor) =>
        Numbers(input, decryptor, "vector3", 3) is [var x, var y, var z] ? new(x, y, z) : default;

    public static string EncryptRect(Rect input) => EncryptRect(input, defaultEncryptor);

    public static string EncryptRect(Rect input, ICryptoTransform encryptor) =>
        EncryptString(Join(input.X, input.Y, input.Width, input.Height), encryptor);

    public static Rect DecryptRect(string input) => DecryptRect(input, defaultDecryptor);

    public static Rect DecryptRect(string input, ICryptoTransform decryptor) =>
        Numbers(input, decryptor, "rect", 4) is [var x, var y, var width, var height] ? new(x, y, width, height) : default;

    public static string EncryptBounds(Bounds input) => EncryptBounds(input, defaultEncryptor);

    /// <summary>
    /// A centre of 1, 2, 3 and a size of 4, 5, 6 become "1,2,3;4,5,6".
    /// </summary>
    public static string EncryptBounds(Bounds input, ICryptoTransform encryptor) =>
        EncryptString($"{Join(input.Center)};{Join(input.Size)}", encryptor);

    public static Bounds DecryptBounds(string input) => DecryptBounds(input, defaultDecryptor);

    /// <summary>
    /// Numbers returns both groups as one flat array of six: the centre is read from its start, the
    /// size from index 3.
    /// </summary>
    public static Bounds DecryptBounds(string input, ICryptoTransform decryptor) =>
        Numbers(input, decryptor, "bounds", 3, groups: 2) is { } numbers ? new(new(numbers), new(numbers.AsSpan(3))) : default;

    private static string Join(Vector3 vector) => Join(vector.X, vector.Y, vector.Z);

    /// <summary>
    /// The invariant culture also keeps the comma free to separate. Under a culture with a decimal
    /// comma, 1.5 would be written "1,5" and read back as two numbers. "R" writes enough digits to
    /// restore the same float.
    /// </summary>
    private static string Join(params float[] numbers) =>
        string.Join(',', numbers.Select(number => number.ToString("R", CultureInfo.InvariantCulture)));

    /// <summary>Deciphers groups of numbers; null, after a warning, when they are not as many as the kind needs.</summary>
    private static float[]? Numbers(string input, ICryptoTransform decryptor, string kind, int perGroup, int groups = 1)
    {
        var text = DecryptString(input, decryptor);
        // Only kinds with several groups are split at semicolons; otherwise the whole text is one
        // group.
        var parts = Array.ConvertAll(groups > 1 ? text.Split(';') : [text], group => group.Split(','));
        // The count is checked for each group, not in total, so "1,2;3,4,5,6" is refused as bounds
        // despite its six numbers. A part that is not a number passes this check and makes
        // float.Parse throw.
        if (parts.Length == groups && parts.All(group => group.Length == perGroup))
            return [.. parts.SelectMany(group => group).Select(part => float.Parse(part, CultureInfo.InvariantCulture))];

        ConsoleLog.Warning($"Invalid {kind} string: {text}");
        return null;
    }
}
