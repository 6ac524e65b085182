/*
 * Encrypts text to bytes and decrypts bytes to text, with a key and vector given by the caller or
 * kept in ByteKey and IV. The shorter overloads only fill in what is missing and end in the two
 * methods that take key, vector and data, where the null checks stand. Key and vector are shared
 * by the whole process and are set from the launch options before first use.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Cipher = System.Security.Cryptography.DES;

namespace Game.Online;

/// <summary>Standard DES in CBC mode with PKCS#7 padding. Whatever lacks a key, a vector or its data yields null.</summary>
public static class DES
{
    static DES()
    {
        // Each start of the app sets the key and vector again from the launch options, which
        // overwrites whatever was assigned in between.
        App.Starting += UseSetting;
        UseSetting();
    }

    public static byte[]? ByteKey { get; set; }
    public static byte[]? IV { get; set; }
    /// <summary>
    /// Setting the text replaces the key only; IV stays as it was.
    /// </summary>
    public static string? StringKey { get => TextOf(ByteKey); set => ByteKey = BytesOf(value); }

    public static byte[]? Encrypt(string? text) => Encrypt(ByteKey, IV, text);

    public static byte[]? Encrypt(byte[]? data) => Encrypt(ByteKey, IV, data);

    public static byte[]? Encrypt(string? key, string? text) => Encrypt(BytesOf(key), IV, text);

    public static byte[]? Encrypt(string? key, byte[]? data) => Encrypt(BytesOf(key), IV, data);

    public static byte[]? Encrypt(byte[]? key, string? text) => Encrypt(key, IV, text);

    public static byte[]? Encrypt(byte[]? key, byte[]? data) => Encrypt(key, IV, data);

    public static byte[]? Encrypt(byte[]? key, byte[]? iv, byte[]? data) => Encrypt(key, iv, TextOf(data));

    public static byte[]? Encrypt(byte[]? key, byte[]? iv, string? text)
    {
        if (key is null || iv is null || text is null)
            return null;
        using var cipher = CipherFor(key);
        // Padding adds one to eight bytes: five bytes of text give 8, and eight give 16. The
        // vector must be eight bytes long, or this throws.
        return cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), iv);
    }

    /// <summary>The cipher bytes read as UTF-8, which loses some of them: good for comparing, not for decrypting.</summary>
    public static string? EncryptString(string? text) => TextOf(Encrypt(text));

    public static string? Decrypt(byte[]? data) => Decrypt(ByteKey, IV, data);

    public static string? Decrypt(string? key, byte[]? data) => Decrypt(BytesOf(key), IV, data);

    public static string? Decrypt(byte[]? key, byte[]? data) => Decrypt(key, IV, data);

    public static string? Decrypt(byte[]? key, byte[]? iv, byte[]? data)
    {
        if (key is null || iv is null || data is null)
            return null;
        using var cipher = CipherFor(key);
        // Data that is not whole blocks, or whose padding does not come out right, throws a
        // CryptographicException instead of giving null.
        return TextOf(cipher.DecryptCbc(data, iv));
    }

    private static void UseSetting()
    {
        // An empty setting is turned into null, so that the null checks catch it; an empty array
        // would get past them and be refused as a key.
        var key = LaunchOptions.DesKey.Value is { Length: > 0 } value ? value : null;
        (ByteKey, IV) = (BytesOf(key), BytesOf(key));
    }

    [SuppressMessage("Security", "CA5351", Justification = "The peer that this cipher speaks with knows DES and nothing else.")]
    private static Cipher CipherFor(byte[] key)
    {
        // The caller owns the cipher and disposes of it. Assigning a key that is not eight bytes
        // long throws.
        var cipher = Cipher.Create();
        cipher.Key = key;
        return cipher;
    }

    private static byte[]? BytesOf(string? text) => text is null ? null : Encoding.UTF8.GetBytes(text);

    private static string? TextOf(byte[]? bytes) => bytes is null ? null : Encoding.UTF8.GetString(bytes);
}
