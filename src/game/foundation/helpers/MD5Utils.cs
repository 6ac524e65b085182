using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Game.Foundation;

/// <summary>The digest that the game server expects with each request.</summary>
public static class MD5Utils
{
    [SuppressMessage("Security", "CA5351", Justification = "The server checks each request by this digest, and knows no other.")]
    public static string Encrypt(byte[] buffer) => Convert.ToHexStringLower(MD5.HashData(buffer));
}
