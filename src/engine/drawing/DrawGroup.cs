namespace Engine;

/// <summary>Sorts what is on and below its object among itself, and then as one thing at the group's order.</summary>
public class DrawGroup : Component
{
    public int Order { get; set; }

    /// <summary>Among groups of one order, the one lower on the screen draws on top.</summary>
    public bool ByHeight { get; set; }

    /// <summary>Leaves every enclosing group and sorts at the top level.</summary>
    public bool OverridesSorting { get; set; }
}
