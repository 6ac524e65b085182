/*
 * Runs the block cipher beneath the password coder: eight bytes in, eight bytes out, through
 * sixteen rounds. generateKey must run first, because it fills subKey, which desRun reads forwards
 * to encrypt and backwards to decrypt. The instance holds one set of subkeys, so runs with
 * different keys must not overlap on it.
 */
namespace Game.Online;

// Bits travel one to a byte, the least significant bit of each byte first.
public sealed partial class DESAlgorithmNew
{
    private const int ENCRYPT = 0;
    private const int DECRYPT = 1;
    private const int BlockSize = 8;
    private const int Rounds = 16;

    private readonly byte[][] subKey = new byte[Rounds][];

    private static byte[] byte2Bit(byte[] bytes) => [.. bytes.SelectMany(value => LowBits(value, 8))];

    private static byte[] bit2Byte(byte[] bits) => [.. bits.Chunk(8).Select(eight => (byte)eight.Select((bit, i) => bit << i).Sum())];

    private static IEnumerable<byte> LowBits(int value, int count) =>
        Enumerable.Range(0, count).Select(i => (byte)(DesCopy.MoveByte(value, i) & 1));

    /// <summary>
    /// Table positions count from 1, and the result is as long as the table, so the same method can
    /// reorder, widen or thin out bits.
    /// </summary>
    private static byte[] transform(byte[] bits, byte[] table) => [.. table.Select(position => bits[position - 1])];

    private static byte[] rotateL(byte[] bits, int count) => [.. bits[count..], .. bits[..count]];

    private static byte[] xor(byte[] a, byte[] b) => [.. a.Zip(b, (x, y) => (byte)(x ^ y))];

    /// <summary>
    /// Six bits become four: the outer two choose the row, the inner four the column. In box 2 the
    /// bits 1,0,1,1,0,1 give row 3 and column 6, so entry 2 * 64 + 3 * 16 + 6 = 182.
    /// </summary>
    private static byte[] sBox(byte[] bits) => [.. bits.Chunk(6).SelectMany((b, box) =>
        LowBits(S_BOXSINGLE[box * 64 + (b[0] * 2 + b[5]) * 16 + b[1] * 8 + b[2] * 4 + b[3] * 2 + b[4]], 4))];

    private static byte[] function(byte[] half, byte[] key) => transform(sBox(xor(transform(half, E_TABLE), key)), P_TABLE);

    private void generateKey(byte[] keyText)
    {
        var key = new byte[BlockSize];
        // A short key is filled up with zeros, and of a long one only the first eight bytes count.
        DesCopy.Copy(keyText, 0, key, 0, Math.Min(keyText.Length, BlockSize));
        var bits = transform(byte2Bit(key), PC1_Table);
        for (var round = 0; round < Rounds; round++)
        {
            // The two halves turn separately, and each round goes on from the bits of the last, so
            // the rounds must be made in order.
            bits = [.. rotateL(bits[..28], LOOP_TABLE[round]), .. rotateL(bits[28..], LOOP_TABLE[round])];
            subKey[round] = transform(bits, PC2_TABLE);
        }
    }

    /// <summary>Unlike the standard, it does not swap the halves after the last round.</summary>
    private byte[] desRun(byte[] block, int direction)
    {
        var bits = transform(byte2Bit(block), IP_TABLE);
        var (left, right) = (bits[..32], bits[32..]);
        // A decrypting round takes back exactly one encrypting round, which is why the subkeys
        // come in reverse and the halves trade roles.
        for (var round = 0; round < Rounds; round++)
        {
            (left, right) = direction == ENCRYPT
                ? (right, xor(left, function(right, subKey[round])))
                : (xor(right, function(left, subKey[Rounds - 1 - round])), left);
        }
        return bit2Byte(transform([.. left, .. right], IPR_TABLE));
    }
}
