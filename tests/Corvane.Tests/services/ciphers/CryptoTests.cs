/*
 * Compares hashes, ciphers and simple scramblers with fixed results, most of them worked out with
 * the openssl command. The base class supplies the product settings from which the keys come and a
 * German locale, so changing either there invalidates the expected texts here. Fixed cipher texts
 * matter more than a round trip, which would still pass if both directions changed together and
 * stored data became unreadable.
 */
using System.Security.Cryptography;
using System.Text;
using Corvane.Utils;

namespace Corvane.Tests;

public sealed class CryptoTests : KnownKeysTest
{
    /// <summary>
    /// Its 21 bytes do not fill a second 16-byte block, so the password scheme has to pad with 11
    /// bytes, and the tests can see whether they are taken off again.
    /// </summary>
    private const string Plain = "twenty-one characters";

    // openssl md5; openssl dgst -sha256 -hmac KEY
    [Fact]
    public void Hashes_and_keys_are_those_of_openssl()
    {
        Assert.Equal("be50e8478cf24ff3595bc7307fb91b50", Crypto.MD5("héllo"));
        Assert.Equal("3901af3523779aff60605a360d8dead5", App.MD5);
        Assert.Equal("675e96110c0af89cd2a3c1b9cb701757", App.Key);
        Assert.Equal("9b99a676b1fc344d2fa82abdcfb3704b", App.VersionKey);
        // MD5 results are in lower-case hexadecimal and SHA256 results in upper case; code that
        // compares them as text relies on this.
        Assert.Equal("AD2BA1A9C010CF77AAAC7155FE8C377154F3E43B444BC61D9353D390A0234B4C", Crypto.SHA256("héllo", "pepper"));
        Assert.Equal("9C7E95389A2F6CBE60657A7F001753AD1A26EF6F6BAB30BBF445C7061B195E6A", Crypto.SHA256("héllo"));
    }

    // openssl enc -aes-256-ecb -base64 -K <the app key's characters in hexadecimal>
    [Fact]
    public void Every_kind_has_the_cipher_text_of_openssl_also_under_a_decimal_comma()
    {
        Check("héllo", "Q7FOEsLZfqBxgHdq3lcKPg==", Crypto.EncryptString, Crypto.DecryptString);
        // A text of exactly 16 bytes gets a whole block of padding, so its cipher text is 32 bytes
        // long, not 16.
        Check("0123456789abcdef", "Z5KXQcnLrFrABoyGSYGWDjnqTMp4j4pNTCKz0X/hKlR=", Crypto.EncryptString, Crypto.DecryptString);
        Check(true, "ZP17WseVp6BPXnQUaWTwyg==", Crypto.EncryptBool, Crypto.DecryptBool);
        Check('é', "cecESRk8uM+rb9Hoa6oG4w==", Crypto.EncryptChar, Crypto.DecryptChar);
        Check((short)-2, "nszuYdbVre3UEOXxhouj1w==", Crypto.EncryptShort, Crypto.DecryptShort);
        Check(0x01020304, "oVVRXBv9+Si0se9kPUIPZg==", Crypto.EncryptInt, Crypto.DecryptInt);
        Check(-2L, "xykEhhRyWmASYLLNVQmmug==", Crypto.EncryptLong, Crypto.DecryptLong);
        Check(1.5f, "MFTFUxsJQJtaZHXKec/iKQ==", Crypto.EncryptFloat, Crypto.DecryptFloat);
        Check(1.5, "ml2SvvTIJci7cq8CKzHaIw==", Crypto.EncryptDouble, Crypto.DecryptDouble);
        Check(new Color(1, 0.5f, 0.25f, 0), "XwP/ZDz2C70Wrv5Rd9/4Qg==", Crypto.EncryptColor, Crypto.DecryptColor);
        // Vector parts are joined by commas, so a number written in the German way would turn 1.5
        // and -2 into "1,5,-2", three parts instead of two.
        Check(new Vector2(1.5f, -2), "phVKJIbY2IYzIGG6JDStog==", Crypto.EncryptVector2, Crypto.DecryptVector2);
        Check(new Vector3(1.5f, -2, 3), "YLK9WEPKMaQtw9g15ALceQ==", Crypto.EncryptVector3, Crypto.DecryptVector3);
        Check(new Rect(1, 2, 3.5f, 4), "Na5Uk3xst+h7IoGC2cLwEA==", Crypto.EncryptRect, Crypto.DecryptRect);
        Check(new Bounds(new(1, 2, 3), new(4, 5, 6.5f)), "nyigQ+jOQ8sA/vh99qN66g==", Crypto.EncryptBounds, Crypto.DecryptBounds);

        static void Check<T>(T value, string cipherText, Func<T, string> encrypt, Func<string, T> decrypt)
        {
            Assert.Equal(cipherText, encrypt(value));
            // Compares for exact equality, floats included, so the text form must keep the full
            // value.
            Assert.Equal(value, decrypt(cipherText));
        }
    }

    // openssl kdf -kdfopt digest:SHA1 -kdfopt iter:1000 PBKDF2, then openssl enc -aes-128-cbc -nopad over the text and 11 zeros
    [Fact]
    public void The_password_scheme_has_the_cipher_texts_of_openssl_and_gives_back_no_padding()
    {
        const string underAppKey = "tgIuhsCahsQquzwlv/h0lomE7O/JwDSxNE+bUUnONCz=";
        const string underSesame = "RWNRzfBnR1pk/UM4S7OzuySoHntigjI5UjARhlcskmM=";

        Assert.Equal([underAppKey, underSesame], [Crypto.EncryptByAES(Plain), Crypto.EncryptByAES(Plain, "sesame")]);
        Assert.Equal([Plain, Plain], [Crypto.DecryptByAES(underAppKey), Crypto.DecryptByAES(underSesame, "sesame")]);

        // Twice, since the byte forms share one transform whose chain must start afresh.
        for (var i = 0; i < 2; i++)
        {
            // The byte forms have to agree with the string forms under the app key, so that data
            // written by one can be read by the other.
            Assert.Equal(underAppKey, Crypto.EncryptByAES(Encoding.UTF8.GetBytes(Plain)));
            Assert.Equal(Plain, Crypto.DecryptByAES(Convert.FromBase64String(underAppKey)));
        }

        // A transform made by the caller replaces the usual one in EncryptString and is disposed
        // of by the caller.
        using var custom = Crypto.CreateAESEncryptor("sesame", 32, "other-salt", "fedcba9876543210");
        Assert.Equal("frA8mNvGPnj6TYDY8F31vA4GjBMejm+4FPPF5AcSw54=", Crypto.EncryptString(Plain, custom));
    }

    [Fact]
    public void A_wrong_number_of_parts_is_a_warning_and_other_bad_input_an_error()
    {
        // Parts are counted before they are parsed: three parts for a Vector2 give the default
        // value and a warning, while "1,x" has the right count and fails in parsing with an
        // exception.
        Assert.Equal(default, Crypto.DecryptVector2(Crypto.EncryptString("1,2,3")));
        Assert.Equal(default, Crypto.DecryptBounds(Crypto.EncryptString("1,2;3,4,5,6")));
        Assert.Equal(["Invalid vector2 string: 1,2,3", "Invalid bounds string: 1,2;3,4,5,6"], Stage.TakeLog(LogLevel.Warning));

        Assert.Throws<FormatException>(() => Crypto.DecryptVector2(Crypto.EncryptString("1,x")));
        // "AAAA" decodes to 3 bytes, less than a block; the longer text decodes to a whole block
        // whose padding does not fit after decryption. The good text that follows shows that a
        // failure does not spoil later calls.
        Assert.Throws<CryptographicException>(() => Crypto.DecryptString("AAAA"));
        Assert.Throws<CryptographicException>(() => Crypto.DecryptString("AAAAAAAAAAAAAAAAAAAAAA=="));
        Assert.Equal("héllo", Crypto.DecryptString("Q7FOEsLZfqBxgHdq3lcKPg=="));

        Stage.SetService("AES_SALT_KEY", "");
        Assert.Contains("AES_SALT_KEY", Assert.Throws<ContentException>(() => Crypto.EncryptByAES(Plain)).Message);
    }

    [Fact]
    public void The_scramblers_undo_themselves()
    {
        // Neighbouring characters are swapped in pairs and an odd last one stays, so this is no
        // full reversal. "hi" is "aGk=" in Base64, which becomes "Ga=k", and the same swap undoes
        // it.
        Assert.Equal("badce", Crypto.ReverseString("abcde"));
        Assert.Equal("Ga=k", Crypto.EncryptByB64Reverse("hi"));
        Assert.Equal("hi", Crypto.DecryptByB64Reverse("Ga=k"));
        // The key repeats along the data: 1 xor 1, 2 and 3 gives 0, 3, 2, and then the key starts
        // again.
        Assert.Equal([0, 3, 2, 0, 3, 2, 0], Crypto.XOR([1, 1, 1, 1, 1, 1, 1], [1, 2, 3]));
        Assert.Equal("SEk=", Crypto.EncryptByB64XOR("hi", " "));
        // Encrypting without a key and decrypting with App.Key shows which key is the default.
        Assert.Equal("héllo", Crypto.DecryptByB64XOR(Crypto.EncryptByB64XOR("héllo"), App.Key));
        Assert.Throws<ArgumentException>(() => Crypto.EncryptByB64XOR("hi", ""));
    }
}
