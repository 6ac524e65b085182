namespace Game.Online;

/// <summary>The values of a decoded reply.</summary>
public sealed class ActionResult : ActionParam
{
    public ActionResult() { }

    public ActionResult(object? value) : base(value) => HasValue = true;
}
