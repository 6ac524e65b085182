using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Game.Foundation;

/// <summary>
/// Encrypts the account password for the save file. Windows guards the key with the user's login; elsewhere it lies in a folder
/// that only the user can read. Whatever goes wrong here costs the password and nothing else.
/// </summary>
internal sealed class PasswordVault
{
    private IDataProtector? protector;

    private static string KeyFolder => Path.Join(App.DataFolder, "keys");

    public string? Protect(string? password)
    {
        if (string.IsNullOrEmpty(password))
            return password;
        if (Try(keys => keys.Protect(password)) is { } secret)
            return secret;
        // One damaged key file stops the library from making a new key.
        protector = null;
        return SafeFile.MoveAside(KeyFolder) ? Try(keys => keys.Protect(password)) : null;
    }

    public string? Unprotect(string? secret) => string.IsNullOrEmpty(secret) ? secret : Try(keys => keys.Unprotect(secret)) ?? "";

    private static IDataProtector OpenKeys()
    {
        var folder = Directory.CreateDirectory(KeyFolder);
        if (!OperatingSystem.IsWindows())
            folder.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        return DataProtectionProvider.Create(folder, keys =>
        {
            keys.SetApplicationName("Quorvane Tower");
            if (OperatingSystem.IsWindows())
                keys.ProtectKeysWithDpapi();
        }).CreateProtector("account password");
    }

    private string? Try(Func<IDataProtector, string> use)
    {
        try
        {
            return use(protector ??= OpenKeys());
        }
        catch (Exception error) when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The key to the account password is not usable: {error.Message}");
            return null;
        }
    }
}
