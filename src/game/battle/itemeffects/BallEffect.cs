/*
 * Draws a lightning beam between two points and removes it after 0.8 seconds. Init places the ends
 * and stretches the beam once; OnFrame repeats that only while isChange is set.
 */
using Game.Foundation;

namespace Game.Battle;

/// <summary>A colour ball's lightning, stretched between two points.</summary>
public sealed class BallEffect : Component
{
    public const float LengthScale = 1.08f;

    public SceneObject StartTr = null!, EndTr = null!, effect = null!;

    /// <summary>Whether the beam follows its ends as they move.</summary>
    public bool isChange;
    public bool isCard;

    public void Init(Vector3 startPos, Vector3 endPos, bool isCard)
    {
        (StartTr.Position, EndTr.Position, this.isCard) = (startPos, endPos, isCard);
        Stretch();
        AudioMgr.getInst().playSound("current sound_01", 1);
        Object.Destroy(0.8f);
    }

    protected override void OnFrame()
    {
        if (isChange)
            Stretch();
    }

    private void Stretch()
    {
        var way = EndTr.Position - StartTr.Position;
        effect.Position = StartTr.Position;
        effect.LocalScale = new(1, LengthScale * way.Length(), 1);
        // The angle from straight up carries no side, so the sign comes from X: a beam to the
        // right gets -90 degrees, one to the left 90.
        effect.LocalAngles = new(0, 0, Maths.Angle(Vector3.UnitY, way) * (way.X < 0 ? 1 : -1));
    }
}
