using System.Security.Cryptography;
using System.Text;

namespace Game.Foundation;

/// <summary>A secret kept under a random mask between uses, so that it does not lie in memory as readable text for the whole run.</summary>
internal sealed class MaskedText
{
    private readonly byte[] mask;
    private readonly byte[] masked;

    private MaskedText(byte[] plain)
    {
        mask = RandomNumberGenerator.GetBytes(plain.Length);
        masked = Toggle(plain);
    }

    public static MaskedText? Of(string? text) => text is null ? null : new(Encoding.UTF8.GetBytes(text));

    public string Reveal() => Encoding.UTF8.GetString(Toggle(masked));

    private byte[] Toggle(byte[] bytes) => [.. bytes.Zip(mask, (value, key) => (byte)(value ^ key))];
}
