namespace Engine;

/// <summary>Queries find colliders of every role. Contacts happen between a trigger and a body, and both are told.</summary>
public enum ColliderRole
{
    /// <summary>Only for queries.</summary>
    Pick,
    Body,
    Trigger,
}
