namespace Game.Online;

/// <summary>One numbered exchange with a server: what its request carries and how its reply is laid out.</summary>
public abstract class GameAction(int actionId)
{
    public event Action<int, ActionResult?>? Callback;

    public PackageHead Head { get; set; } = new() { ActionId = actionId };
    public int ActionId => Head.ActionId;

    protected ActionResult? actionResult { get; set; }

    public byte[] Send(int serverID, ActionParam actionParam)
    {
        var writer = NetWriter.GetNetWriter(serverID);
        SetActionHead(writer);
        SendParameter(writer, actionParam);
        return writer.PostData();
    }

    /// <param name="failed">Hears, in place of the log, why a reply could not be decoded.</param>
    public bool TryDecodePackage(NetReader reader, Action<string>? failed = null)
    {
        try
        {
            DecodePackage(reader);
            return true;
        }
        catch (Exception error)
        {
            if (failed is null)
                Log.Warning($"Action {ActionId} decode package error:{error}");
            else
                failed($"Action {ActionId} decode package error:{error.Message}");
            return false;
        }
    }

    /// <param name="told">Hears, in place of the log, that the result came.</param>
    public void OnCallback(ActionResult? result, Action<string>? told = null)
    {
        (told ?? Log.Debug)($"接受服务器消息  消息号:{ActionId}");
        try
        {
            Callback?.Invoke(ActionId, result);
        }
        catch (Exception error)
        {
            Log.Error($"Action {ActionId} callback process error:{error}");
        }
    }

    /// <summary>The result of the last decode.</summary>
    public virtual ActionResult? GetResponseData() => actionResult;

    protected virtual void SetActionHead(NetWriter writer) => writer.writeInt32("actionId", ActionId);

    protected abstract void SendParameter(NetWriter writer, ActionParam actionParam);

    protected abstract void DecodePackage(NetReader reader);

    /// <summary>Copies texts from the bag into the request, each under its own name.</summary>
    protected static void WriteTexts(NetWriter writer, ActionParam bag, params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            writer.writeString(name, bag.Get<string>(name));
    }

    protected static void WriteInts(NetWriter writer, ActionParam bag, params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            writer.writeInt32(name, bag.Get<int>(name));
    }
}
