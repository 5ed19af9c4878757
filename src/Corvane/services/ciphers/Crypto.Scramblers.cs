using System.Text;

namespace Corvane.Utils;

public static partial class Crypto
{
    public static string EncodeByBase64(string value) => Convert.ToBase64String(Encoding.UTF8.GetBytes(value));

    public static string DecodeByBase64(string value) => Encoding.UTF8.GetString(Convert.FromBase64String(value));

    /// <summary>Swaps each pair of neighbours in place; an odd last character stays.</summary>
    public static void ReverseChars(IList<char> chars)
    {
        for (var i = 1; i < chars.Count; i += 2)
            (chars[i - 1], chars[i]) = (chars[i], chars[i - 1]);
    }

    /// <summary>The text with each pair of neighbours swapped.</summary>
    public static string ReverseString(string value)
    {
        var chars = value.ToCharArray();
        ReverseChars(chars);
        return new(chars);
    }

    public static string EncryptByB64Reverse(string value) => ReverseString(EncodeByBase64(value));

    public static string DecryptByB64Reverse(string value) => DecodeByBase64(ReverseString(value));

    /// <summary>Combines the bytes in place with the repeated key, and returns them.</summary>
    /// <exception cref="ArgumentException">The key is empty.</exception>
    public static byte[] XOR(byte[] bytes, byte[] key)
    {
        if (key.Length == 0)
            throw new ArgumentException("The key is empty.", nameof(key));

        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= key[i % key.Length];
        return bytes;
    }

    public static string EncryptByB64XOR(string value) => EncryptByB64XOR(value, AppKey);

    public static string EncryptByB64XOR(string value, string key) =>
        Convert.ToBase64String(XOR(Encoding.UTF8.GetBytes(value), Encoding.UTF8.GetBytes(key)));

    public static string DecryptByB64XOR(string value) => DecryptByB64XOR(value, AppKey);

    public static string DecryptByB64XOR(string value, string key) =>
        Encoding.UTF8.GetString(XOR(Convert.FromBase64String(value), Encoding.UTF8.GetBytes(key)));
}
