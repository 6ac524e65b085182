/*
 * Names the curves that Easing.At turns into eased progress.
 */
namespace Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
}
