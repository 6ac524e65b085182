namespace Game.Online;

/// <summary>One request on its way from sending to its result.</summary>
public abstract class NetPackage
{
    public int ActionId { get; init; }
    public GameAction? Action { get; init; }
    public bool IsOverTime { get; set; }
    public string ErrorMsg { get; set; } = "";
    public int ErrorCode { get; set; }
    public object? UserData { get; set; }
    public NetReader? Reader { get; set; }
}
