using System.Security.Cryptography;

namespace Corvane.Utils;

// A scalar is enciphered as its bytes in memory, which are little-endian on every platform the game runs on.
public static partial class Crypto
{
    public static string EncryptBool(bool input) => EncryptBool(input, defaultEncryptor);

    public static string EncryptBool(bool input, ICryptoTransform encryptor) => Encipher(BitConverter.GetBytes(input), encryptor);

    public static bool DecryptBool(string input) => DecryptBool(input, defaultDecryptor);

    public static bool DecryptBool(string input, ICryptoTransform decryptor) => BitConverter.ToBoolean(Decipher(input, decryptor));

    public static string EncryptChar(char input) => EncryptChar(input, defaultEncryptor);

    public static string EncryptChar(char input, ICryptoTransform encryptor) => Encipher(BitConverter.GetBytes(input), encryptor);

    public static char DecryptChar(string input) => DecryptChar(input, defaultDecryptor);

    public static char DecryptChar(string input, ICryptoTransform decryptor) => BitConverter.ToChar(Decipher(input, decryptor));

    public static string EncryptShort(short input) => EncryptShort(input, defaultEncryptor);

    public static string EncryptShort(short input, ICryptoTransform encryptor) => Encipher(BitConverter.GetBytes(input), encryptor);

    public static short DecryptShort(string input) => DecryptShort(input, defaultDecryptor);

    public static short DecryptShort(string input, ICryptoTransform decryptor) => BitConverter.ToInt16(Decipher(input, decryptor));

    public static string EncryptInt(int input) => EncryptInt(input, defaultEncryptor);

    public static string EncryptInt(int input, ICryptoTransform encryptor) => Encipher(BitConverter.GetBytes(input), encryptor);

    public static int DecryptInt(string input) => DecryptInt(input, defaultDecryptor);

    public static int DecryptInt(string input, ICryptoTransform decryptor) => BitConverter.ToInt32(Decipher(input, decryptor));

    public static string EncryptLong(long input) => EncryptLong(input, defaultEncryptor);

    public static string EncryptLong(long input, ICryptoTransform encryptor) => Encipher(BitConverter.GetBytes(input), encryptor);

    public static long DecryptLong(string input) => DecryptLong(input, defaultDecryptor);

    public static long DecryptLong(string input, ICryptoTransform decryptor) => BitConverter.ToInt64(Decipher(input, decryptor));

    public static string EncryptFloat(float input) => EncryptFloat(input, defaultEncryptor);

    public static string EncryptFloat(float input, ICryptoTransform encryptor) => Encipher(BitConverter.GetBytes(input), encryptor);

    public static float DecryptFloat(string input) => DecryptFloat(input, defaultDecryptor);

    public static float DecryptFloat(string input, ICryptoTransform decryptor) => BitConverter.ToSingle(Decipher(input, decryptor));

    public static string EncryptDouble(double input) => EncryptDouble(input, defaultEncryptor);

    public static string EncryptDouble(double input, ICryptoTransform encryptor) => Encipher(BitConverter.GetBytes(input), encryptor);

    public static double DecryptDouble(string input) => DecryptDouble(input, defaultDecryptor);

    public static double DecryptDouble(string input, ICryptoTransform decryptor) => BitConverter.ToDouble(Decipher(input, decryptor));
}
