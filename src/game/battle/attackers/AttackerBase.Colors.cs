/*
 * Turns the attacker's states into colours on its still picture and its rig. RefreshTint,
 * ShowPoison and Flash each store their own part, and PaintArt combines the parts, so that none
 * wipes out another. A buff that starts or ends calls RefreshTint, a hit calls Flash and poison
 * calls ShowPoison.
 */
using Game.Foundation;

namespace Game.Battle;

public abstract partial class AttackerBase
{
    private const float WashStrength = 0.25f;

    private static readonly Color Chilled = Parse(GameConst.slowlyBlue), Doomed = Parse(GameConst.red), Drowsy = Parse(GameConst.green);
    private static readonly Color FlashColor = Color.White with { A = 0.35f };

    private Color statusWash = Color.Clear;
    private Color poisonTint = Color.White;
    private bool isFlashing;

    /// <summary>
    /// Gathered on first read and then kept, so the rig must be made before anything paints.
    /// </summary>
    private SpriteView[] AttackerMeshArr => field ??= [.. armature?.Object.AllBelow<SpriteView>() ?? []];

    private static Color Parse(string text) => Color.TryParse(text, out var color) ? color : Color.White;

    private void RefreshTint()
    {
        // The first state that holds wins: an attacker both chilled and waiting for its blast
        // shows Doomed.
        var tint = isSetBasketEffect ? Doomed : isSetDandelionEffect ? Drowsy : isSlowly || isPopSlowly ? Chilled : Color.White;
        Object.Child<SpriteView>("Image").Color = tint;

        // Multiplied by these tints, a dark rig would be a silhouette, so it is washed with them.
        // It shows sleep by its pose alone, since green means poison.
        var isChilled = isSlowly || isPopSlowly || entityBuff.IsExitBuff(Buff_Slowly);
        statusWash = isSetBasketEffect || isChilled ? (isSetBasketEffect ? Doomed : Chilled) with { A = WashStrength } : Color.Clear;
        PaintArt();
    }

    private void ShowPoison(Color tint)
    {
        poisonTint = tint;
        PaintArt();
    }

    private void Flash(bool on)
    {
        isFlashing = on;
        PaintArt();
    }

    private void PaintArt()
    {
        // A flash replaces the wash while it lasts, but the poison tint has its own channel and
        // stays.
        foreach (var mesh in AttackerMeshArr)
            (mesh.Color, mesh.Flash) = (poisonTint, isFlashing ? FlashColor : statusWash);
    }
}
