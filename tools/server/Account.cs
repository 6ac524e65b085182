namespace Game.DevServer;

/// <summary>One device's account. Only the hash of its password is kept.</summary>
public sealed record Account(string DeviceId, string PassportId, string UserId, string PasswordHash);
