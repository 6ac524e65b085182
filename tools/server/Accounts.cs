using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Game.DevServer;

/// <summary>The accounts, kept in a file so that a saved game can still log in after the server has restarted.</summary>
internal sealed class Accounts(string? file)
{
    private readonly List<Account> all = File.Exists(file) ? JsonSerializer.Deserialize<List<Account>>(File.ReadAllText(file)) ?? [] : [];

    public bool HasDevice(string deviceId) => all.Exists(account => account.DeviceId == deviceId);

    public bool HasPassport(string passportId) => all.Exists(account => account.PassportId == passportId);

    public Account? Verify(string passportId, string password) =>
        all.Find(account => account.PassportId == passportId && account.PasswordHash == Hash(password));

    /// <summary>The device's account, made if need be, with a fresh password: the old one cannot be read back from its hash.</summary>
    public (string PassportId, string Password) Issue(string deviceId)
    {
        var password = RandomNumberGenerator.GetHexString(32, lowercase: true);
        var account = all.Find(known => known.DeviceId == deviceId) ?? new(deviceId, $"P{10001 + all.Count}", $"{1 + all.Count}", "");
        all.Remove(account);
        all.Add(account with { PasswordHash = Hash(password) });
        if (file is not null)
            File.WriteAllText(file, JsonSerializer.Serialize(all));
        return (account.PassportId, password);
    }

    /// <summary>The passwords are 128 random bits, so a plain hash is enough.</summary>
    private static string Hash(string password) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(password)));
}
