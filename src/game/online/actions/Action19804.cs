using System.Text.Json;

namespace Game.Online;

/// <summary>Records an analytics event together with what the player holds.</summary>
public sealed class Action19804() : GameAction(Id)
{
    public const int Id = 19804;

    protected override void SendParameter(NetWriter writer, ActionParam actionParam) =>
        WriteTexts(writer, actionParam, "EventId", "EventSubJson");

    protected override void DecodePackage(NetReader reader) => actionResult = new();

    /// <summary>The sub-record. Its members reach the server under these names, in this order.</summary>
    public sealed record EventSub(
        string? Username_Device = null, int Energy = 0, int Coins = 0, int ItemPen = 0, int ItemPiggyBank = 0, int ItemCube = 0,
        int Card_1 = 0, int Card_2 = 0, int Card_3 = 0, int Card_4 = 0, int Card_5 = 0,
        int Card_6 = 0, int Card_7 = 0, int Card_8 = 0, int Card_9 = 0)
    {
        public string ToJson() => JsonSerializer.Serialize(this, EventSubJson.Default.EventSub);
    }
}
