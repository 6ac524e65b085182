/*
 * Names what ends a wait; Frame is zero, so a default Wait means the next frame.
 */
namespace Engine;

internal enum WaitKind
{
    Frame,
    Step,
    EndOfFrame,
    Scaled,
    Unscaled,
    Other,
}
