/*
 * Turns a password into text of letters, digits and percent codes, and back. EncodePwd takes the
 * text apart into padded bytes, encrypts them block by block and writes them with transCode;
 * DecodePwd takes the same steps in reverse. Both go through RunBlocks, which prepares the key
 * anew on each call.
 */
using System.Text;

namespace Game.Online;

/// <summary>Codes a password as percent-coded text, with a cipher built like DES but in a bit order of its own.</summary>
public sealed partial class DESAlgorithmNew
{
    private const string HEXCODE = "0123456789ABCDEF";

    /// <summary>
    /// A byte that is an ASCII letter or digit stands for itself, and another becomes three
    /// characters: 0x41 gives "A" and 0x2F gives "%2F".
    /// </summary>
    public static string transCode(byte[] bytes) =>
        string.Concat(bytes.Select(b => char.IsAsciiLetterOrDigit((char)b) ? $"{(char)b}" : $"%{HEXCODE[b >> 4]}{HEXCODE[b & 15]}"));

    public static byte[] deTransCode(string text)
    {
        var bytes = new List<byte>();
        for (var i = 0; i < text.Length; i++)
        {
            // Any character but a letter or digit opens a code, and the two after it are its
            // digits. "%2F" gives 0x2F, while "%2" is refused.
            if (char.IsAsciiLetterOrDigit(text[i]))
                bytes.Add((byte)text[i]);
            else if (i + 2 < text.Length)
                bytes.Add((byte)(convert(text[++i]) * 16 + convert(text[++i])));
            else
                throw new FormatException("The coded password ends in the middle of a byte.");
        }
        return [.. bytes];
    }

    /// <summary>
    /// An empty search text is returned early because string.Replace throws on one.
    /// </summary>
    public static string replaceAll(string src, string find, string replacement) =>
        find.Length == 0 ? src : src.Replace(find, replacement, StringComparison.Ordinal);

    public string EncodePwd(string sourcePwd, string securityKey) => transCode(encode(string2Byte(sourcePwd), securityKey));

    /// <summary>
    /// Trimming removes the padding, and with it any zero characters that the password itself ended
    /// in.
    /// </summary>
    public string DecodePwd(string pwd, string securityKey) =>
        string.Concat(decode(deTransCode(pwd), securityKey).Chunk(2).Select(pair => (char)(pair[0] | pair[1] << 8))).TrimEnd('\0');

    /// <summary>UTF-16, taken unit by unit so that any text survives, and padded with zeros to whole blocks.</summary>
    private static byte[] string2Byte(string text)
    {
        byte[] bytes = [.. text.SelectMany(unit => new[] { (byte)unit, (byte)(unit >> 8) })];
        // Rounds up to a multiple of eight: five characters are 10 bytes and grow to 16, four are
        // 8 and stay.
        Array.Resize(ref bytes, (bytes.Length + BlockSize - 1) / BlockSize * BlockSize);
        return bytes;
    }

    private static int convert(char digit) =>
        char.IsAsciiLetter(digit) ? char.ToUpperInvariant(digit) - 'A' + 10 : char.IsAsciiDigit(digit) ? digit - '0' : 0;

    private byte[] encode(byte[] bytes, string key) => RunBlocks(bytes, key, ENCRYPT);

    private byte[] decode(byte[] bytes, string key) => RunBlocks(bytes, key, DECRYPT);

    private byte[] RunBlocks(byte[] bytes, string key, int direction)
    {
        if (bytes.Length % BlockSize != 0)
            throw new FormatException("The coded password ends in the middle of a block.");
        generateKey(Encoding.UTF8.GetBytes(key));
        // The blocks are run here, before returning, while subKey still belongs to this key.
        return [.. bytes.Chunk(BlockSize).SelectMany(block => desRun(block, direction))];
    }
}
