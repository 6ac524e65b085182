/*
 * DefaultHeadFormater reads JSON replies into this, ignoring the case of names, and passes on
 * StateCode, StateDescription and Data.
 */
namespace Game.Online;

/// <summary>A reply in the JSON form.</summary>
public sealed record ResponseBody
{
    public int StateCode { get; init; }
    public string? StateDescription { get; init; } = "";
    public string? Vesion { get; init; } = "1.0";
    public string? Handler { get; init; } = "";
    public object? Data { get; init; }
}
