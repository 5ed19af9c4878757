using System.Security.Cryptography;
using System.Text;

namespace Corvane.Utils;

// The password scheme: AES in CBC mode under a key derived from a password. Peers need the same salt and vector.
public static partial class Crypto
{
    /// <summary>In bytes.</summary>
    public const int AES_KEY_SIZE = 16;

    private const int KeyIterations = 1000;

    private static ICryptoTransform? _aesEncryptor;
    private static ICryptoTransform? _aesDecryptor;

    /// <summary>The default salt, from the settings.</summary>
    public static string AES_SALT_KEY => Application.Settings.RequiredService(nameof(AES_SALT_KEY));

    /// <summary>The default initialisation vector, from the settings: 16 bytes in UTF-8.</summary>
    public static string AES_RGBIV_KEY => Application.Settings.RequiredService(nameof(AES_RGBIV_KEY));

    private static ICryptoTransform aesEncryptor => _aesEncryptor ??= CreateAESEncryptor(AppKey);
    private static ICryptoTransform aesDecryptor => _aesDecryptor ??= CreateAESDecryptor(AppKey);

    /// <summary>An encryptor that fills the last block with zeros. The salt and the vector default to those of the settings.</summary>
    public static ICryptoTransform CreateAESEncryptor(
        string password, int keySize = AES_KEY_SIZE, string? salt = null, string? rgbIV = null)
    {
        using var aes = CreateAES(password, keySize, salt, rgbIV, PaddingMode.Zeros);
        return aes.CreateEncryptor();
    }

    /// <summary>The matching decryptor, which leaves the zeros in.</summary>
    public static ICryptoTransform CreateAESDecryptor(
        string password, int keySize = AES_KEY_SIZE, string? salt = null, string? rgbIV = null)
    {
        using var aes = CreateAES(password, keySize, salt, rgbIV, PaddingMode.None);
        return aes.CreateDecryptor();
    }

    public static string EncryptByAES(string value) => EncryptByAES(value, AppKey);

    public static string EncryptByAES(string value, string password) => EncryptByAES(Encoding.UTF8.GetBytes(value), password);

    public static string EncryptByAES(byte[] value) => Encipher(value, aesEncryptor);

    public static string EncryptByAES(byte[] value, string password)
    {
        using var encryptor = CreateAESEncryptor(password);
        return Encipher(value, encryptor);
    }

    /// <inheritdoc cref="DecryptByAES(byte[], string)"/>
    public static string DecryptByAES(string value) => DecryptByAES(value, AppKey);

    /// <inheritdoc cref="DecryptByAES(byte[], string)"/>
    public static string DecryptByAES(string value, string password) => DecryptByAES(Convert.FromBase64String(value), password);

    /// <inheritdoc cref="DecryptByAES(byte[], string)"/>
    public static string DecryptByAES(byte[] value) => Unpadded(value, aesDecryptor);

    /// <summary>Gives the text without NULs at its end, since those cannot be told from the padding.</summary>
    public static string DecryptByAES(byte[] value, string password)
    {
        using var decryptor = CreateAESDecryptor(password);
        return Unpadded(value, decryptor);
    }

    private static string Unpadded(byte[] value, ICryptoTransform decryptor) =>
        Encoding.UTF8.GetString(Transform(value, decryptor)).TrimEnd('\0');

    private static Aes CreateAES(string password, int keySize, string? salt, string? rgbIV, PaddingMode padding)
    {
        var saltBytes = Encoding.UTF8.GetBytes(salt ?? AES_SALT_KEY);
        var key = Rfc2898DeriveBytes.Pbkdf2(password, saltBytes, KeyIterations, HashAlgorithmName.SHA1, keySize);
        var aes = Aes.Create();
        (aes.Key, aes.IV, aes.Mode, aes.Padding) = (key, Encoding.UTF8.GetBytes(rgbIV ?? AES_RGBIV_KEY), CipherMode.CBC, padding);
        return aes;
    }
}
