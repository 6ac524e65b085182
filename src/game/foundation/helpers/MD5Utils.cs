using System.Security.Cryptography;

namespace Game.Foundation;

/// <summary>The digest that the game server expects with each request.</summary>
public static class MD5Utils
{
    public static string Encrypt(byte[] buffer) => Convert.ToHexStringLower(MD5.HashData(buffer));
}
