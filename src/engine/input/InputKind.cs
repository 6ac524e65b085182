/*
 * Tells Input how to route an event that a host posts.
 */
namespace Engine;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Key,
    Text,
}
