namespace Game.Tests.Online;

/// <summary>The server link facing a scripted main server, with all that it reports written down.</summary>
internal sealed class LinkRig : BareHost
{
    public LinkRig(NetworkType transport, Func<bool>? isOnline = null)
        : base(options => options with { IsOnline = isOnline ?? (() => true) })
    {
        GameConfig.MasterSeverIP = transport == NetworkType.Http ? Server.HttpAddress + "/main" : Server.TcpAddress;
        Net.Instance.NetErrorCallback = (kind, actionId, message) => Reports.Add($"{kind} {actionId} {message}");
        Net.Instance.NetErrorCodeCallback = code => Reports.Add($"code {code}");
    }

    public ScriptedServer Server { get; } = new();

    /// <summary>Results as "passport: address", and errors as "kind action message".</summary>
    public List<string> Reports { get; } = [];

    /// <summary>Asks for the branch server of a passport.</summary>
    public void Ask(string passport = "abc") => Net.Instance.Send(17002,
        (_, result) => Reports.Add($"{passport}: {result!["ServerIP"]}"), new() { ["pid"] = passport }, NetServerType.MainServer);

    public string NextReport()
    {
        this.Await(() => Reports.Count > 0);
        var report = Reports[0];
        Reports.RemoveAt(0);
        return report;
    }

    public override void Dispose()
    {
        base.Dispose();
        Server.Dispose();
    }
}
