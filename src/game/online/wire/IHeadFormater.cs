using System.Diagnostics.CodeAnalysis;

namespace Game.Online;

/// <summary>Splits replies into head and body, and builds the heartbeat.</summary>
public interface IHeadFormater
{
    bool TryParse(string data, NetworkType type, [NotNullWhen(true)] out PackageHead? head, out object? body);

    bool TryParse(byte[]? data, [NotNullWhen(true)] out PackageHead? head, out byte[] body);

    byte[] BuildHearbeatPackage(int serverID);
}
