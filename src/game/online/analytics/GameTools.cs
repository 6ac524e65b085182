/*
 * Turns an event name, with or without the player's holdings, into one request to the branch
 * server. Events come in by a direct call to NormalGameRecord, or as a GameRecord announced
 * through EventManager once Listen has run. Each passes CanRecord first, and then goes out as
 * Action19801 with the name alone or as Action19804 with the holdings as JSON.
 */
using Game.Foundation;

namespace Game.Online;

/// <summary>Sends analytics events to the branch server. One that cannot be sent at once is dropped.</summary>
public static class GameTools
{
    public static string DeviceIdentifier => Device.Id;
    public static string DeviceModel => Device.Model;

    public static void NormalGameRecord(string str)
    {
        if (CanRecord(str))
            Send(Action19801.Id, new() { ["EventId"] = str });
    }

    public static void NormalGameRecord(string str, int Energy, int Coins)
    {
        if (CanRecord(str))
            Send(str, new(Energy: Energy, Coins: Coins));
    }

    /// <param name="Cards">Counts by card number; entry 0 is not sent.</param>
    public static void NormalGameRecord(string str, int Energy, int Coins, int ItemPen, int ItemPiggyBank, int ItemCube, int[] Cards)
    {
        // Leaving here also means that Cards is not read when nothing can be sent. Past this point
        // it needs at least ten entries, because 1 to 9 are read by index.
        if (!CanRecord(str))
            return;
        Send(str, new(null, Energy, Coins, ItemPen, ItemPiggyBank, ItemCube,
            Cards[1], Cards[2], Cards[3], Cards[4], Cards[5], Cards[6], Cards[7], Cards[8], Cards[9]));
    }

    /// <summary>Sends what the game announces for the analytics, once however often it is called.</summary>
    public static void Listen()
    {
        // Removing the handler before adding it keeps a single registration, so a repeated Listen
        // does not send an event twice.
        EventManager.getInst().StopListening(Announcements.Record, Record);
        EventManager.getInst().StartListening(Announcements.Record, Record);
    }

    private static void Record(object? sender)
    {
        if (sender is not GameRecord record)
            return;
        // The pattern matches only when Holdings has a value; without one the record goes out by
        // name alone.
        if (record.Holdings is var (energy, coins))
            NormalGameRecord(record.Name, energy, coins);
        else
            NormalGameRecord(record.Name);
    }

    private static bool CanRecord(string name)
    {
        // The address is tested before the network, so when both are missing the log names the
        // address.
        var obstacle = string.IsNullOrEmpty(GameConfig.BranchServerIP) ? "无分服IP地址" : !Device.IsOnline ? "无网络" : null;
        Log.Debug(obstacle ?? "当前埋点信息" + name);
        return obstacle is null;
    }

    private static void Send(string name, Action19804.EventSub holdings) =>
        Send(Action19804.Id, new ActionParam { ["EventId"] = name, ["EventSubJson"] = holdings.ToJson() });

    private static void Send(int actionId, ActionParam bag)
    {
        Log.Debug($"{actionId}");
        Net.Instance.Send(actionId, null, bag, NetServerType.BranchServer);
    }
}
