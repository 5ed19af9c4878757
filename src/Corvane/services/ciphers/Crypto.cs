using System.Security.Cryptography;
using System.Text;

namespace Corvane.Utils;

/// <summary>
/// Hashes, ciphers and scramblers. Anyone can work out the app key from the settings, so what is enciphered under it
/// is hidden from a casual look and is no secret.
/// </summary>
public static partial class Crypto
{
    private static Aes? _defaultRijndael;
    private static ICryptoTransform? _defaultEncryptor;
    private static ICryptoTransform? _defaultDecryptor;

    static Crypto() => GameLoop.Stopped += Forget;

    public static string AppKey => App.Key;

    private static Aes defaultRijndael => _defaultRijndael ??= CreateSimpleRijndael(AppKey);
    private static ICryptoTransform defaultEncryptor => _defaultEncryptor ??= defaultRijndael.CreateEncryptor();
    private static ICryptoTransform defaultDecryptor => _defaultDecryptor ??= defaultRijndael.CreateDecryptor();

    /// <summary>The digest in lower-case hexadecimal.</summary>
    public static string MD5(string input) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <inheritdoc cref="SHA256(string, string)"/>
    public static string SHA256(string input) => SHA256(input, AppKey);

    /// <summary>The keyed hash (HMAC) in upper-case hexadecimal.</summary>
    public static string SHA256(string input, string key) =>
        Convert.ToHexString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(input)));

    public static string EncryptString(string input) => EncryptString(input, defaultEncryptor);

    public static string EncryptString(string input, ICryptoTransform encryptor) => Encipher(Encoding.UTF8.GetBytes(input), encryptor);

    public static string DecryptString(string input) => DecryptString(input, defaultDecryptor);

    public static string DecryptString(string input, ICryptoTransform decryptor) => Encoding.UTF8.GetString(Decipher(input, decryptor));

    // ECB gives a text the same cipher text every time, which is how a preference is found again by its enciphered key.
    private static Aes CreateSimpleRijndael(string password)
    {
        var aes = Aes.Create();
        (aes.Key, aes.Mode) = (Encoding.ASCII.GetBytes(password), CipherMode.ECB);
        return aes;
    }

    private static string Encipher(byte[] bytes, ICryptoTransform encryptor) => Convert.ToBase64String(Transform(bytes, encryptor));

    private static byte[] Decipher(string input, ICryptoTransform decryptor) => Transform(Convert.FromBase64String(input), decryptor);

    private static byte[] Transform(byte[] bytes, ICryptoTransform transform) => transform.TransformFinalBlock(bytes, 0, bytes.Length);

    private static void Forget()
    {
        foreach (var cached in (IDisposable?[])[_defaultEncryptor, _defaultDecryptor, _aesEncryptor, _aesDecryptor, _defaultRijndael])
            cached?.Dispose();
        (_defaultEncryptor, _defaultDecryptor, _aesEncryptor, _aesDecryptor, _defaultRijndael) = (null, null, null, null, null);
    }
}
