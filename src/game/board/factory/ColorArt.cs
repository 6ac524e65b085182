/*
 * Gathers the sprites and the burst key of one colour from the library's separate members, so that
 * a caller can choose the colour once and then read what it needs by role. Of makes a new record
 * at each call and keeps none.
 */
using Game.Core.Item;
using Game.Foundation;

namespace Settings;

/// <summary>All that the library has in one colour, and the pool key of its burst.</summary>
public sealed record ColorArt(Sprite Cube, Sprite Hint, Sprite Five, Sprite Nine, Sprite Ball, Sprite Plank, Sprite Balloon, string Burst)
{
    /// <summary>
    /// Returns null for a colour without a set here, which callers must expect. The arguments go by
    /// position and seven of them are sprites, so two in the wrong order would still compile.
    /// Member names do not always follow the colour: Purple uses the Purple1 plank and balloon,
    /// while Brownness uses the Purple2 ones and the pink burst.
    /// </summary>
    public static ColorArt? Of(ImageLibrary art, ItemColor color) => color switch
    {
        ItemColor.Green => new(art.GreenCubeSprite, art.GreenCubeBombHintSprite, art.GreenCubeSprite5, art.GreenCubeSprite9,
            art.GreenBallCubeSprite, art.Green_ColorPlankSprite, art.Green_ColorBalloonSprite, GameConst.CubeGreenParticleStr),
        ItemColor.Blue => new(art.BlueCubeSprite, art.BlueCubeBombHintSprite, art.BlueCubeSprite5, art.BlueCubeSprite9,
            art.BlueBallCubeSprite, art.Blue_ColorPlankSprite, art.Blue_ColorBalloonSprite, GameConst.CubeBlueParticleStr),
        ItemColor.Red => new(art.RedCubeSprite, art.RedCubeBombHintSprite, art.RedCubeSprite5, art.RedCubeSprite9,
            art.RedBallCubeSprite, art.Red_ColorPlankSprite, art.Red_ColorBalloonSprite, GameConst.CubeRedParticleStr),
        ItemColor.Yellow => new(art.YellowCubeSprite, art.YellowCubeBombHintSprite, art.YellowCubeSprite5, art.YellowCubeSprite9,
            art.YellowBallCubeSprite, art.Yellow_ColorPlankSprite, art.Yellow_ColorBalloonSprite, GameConst.CubeYellowParticleStr),
        ItemColor.Purple => new(art.PurpleCubeSprite, art.PurpleCubeBombHintSprite, art.PurpleCubeSprite5, art.PurpleCubeSprite9,
            art.PurpleBallCubeSprite, art.Purple1_ColorPlankSprite, art.Purple1_ColorBalloonSprite, GameConst.CubePurpleParticleStr),
        ItemColor.Brownness => new(
            art.BrownnessCubeSprite, art.BrownnessCubeBombHintSprite, art.BrownnessCubeSprite5, art.BrownnessCubeSprite9,
            art.BrownnessBallCubeSprite, art.Purple2_ColorPlankSprite, art.Purple2_ColorBalloonSprite, GameConst.CubePinkParticleStr),
        _ => null,
    };
}
