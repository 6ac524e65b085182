using Microsoft.Extensions.Configuration;

namespace Game.DevServer;

/// <summary>How the development server listens and answers.</summary>
/// <param name="Port">The HTTP port; 0 takes a free one. The TCP port is always a free one.</param>
/// <param name="UseTcp">Which transport the game is told to use. Both are served either way.</param>
/// <param name="AccountsFile">Null keeps the accounts in memory.</param>
public sealed record ServerOptions(int Port = 0, bool UseTcp = false, bool Gzip = false, string? AccountsFile = null)
{
    public const string Usage = "Options: [--port 8080] [--transport http|tcp] [--gzip true|false] [--accounts FILE]";

    private static readonly string[] Names = ["--port", "--transport", "--gzip", "--accounts"];

    /// <summary>Null when the arguments make no sense.</summary>
    public static ServerOptions? Parse(string[] args)
    {
        if (!args.Chunk(2).All(pair => pair.Length == 2 && Names.Contains(pair[0])))
            return null;
        var given = new ConfigurationBuilder().AddCommandLine(args).Build();
        var transport = given["transport"] ?? "http";
        if (!ushort.TryParse(given["port"] ?? "8080", out var port) || !bool.TryParse(given["gzip"] ?? "false", out var gzip)
            || transport is not ("http" or "tcp"))
        {
            return null;
        }
        return new(port, transport == "tcp", gzip, given["accounts"] ?? Path.Join(AppContext.BaseDirectory, "accounts.json"));
    }
}
