namespace Engine;

/// <summary>A drawable that fills its object's rectangle.</summary>
public abstract class Widget : Drawable
{
    /// <summary>Off unless set: only what is meant to be hit, or to shield, stops the pointer.</summary>
    public bool BlocksPointer { get; set; }
}
