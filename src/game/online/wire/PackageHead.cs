/*
 * DefaultHeadFormater fills all but SessionId and UserId from binary data, but only StatusCode and
 * Description from JSON.
 */
namespace Game.Online;

/// <summary>The head of a reply.</summary>
public sealed class PackageHead
{
    public int StatusCode { get; set; }
    public string Description { get; set; } = "";
    public int ActionId { get; set; }
    public int MsgId { get; set; }
    public string? SessionId { get; set; }
    public int UserId { get; set; }
    public string StrTime { get; set; } = "";
}
