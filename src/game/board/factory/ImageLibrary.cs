/*
 * Loads every board sprite through field initializers, so the pictures are requested as soon as
 * the component is constructed. Each of six cube colours has five fields, and the remaining fields
 * serve skill items, obstacles and coloured obstacles. The three static helpers at the end turn a
 * short name into an asset path. ItemFactory receives the finished library in its Prepare and
 * reads these fields whenever it makes an item or picks a counter icon.
 */
namespace Settings;

/// <summary>The sprite of everything on the board.</summary>
public sealed class ImageLibrary : Component
{
    /// <summary>
    /// The plain and the 5 field ask for the same picture, Textures/cubes/green, and the ball comes
    /// from the items folder. The other colours follow the same pattern, so new art for one path
    /// changes both fields.
    /// </summary>
    public Sprite GreenCubeSprite = Cube("green"), GreenCubeSprite5 = Cube("green"), GreenBallCubeSprite = Thing("ball_green");
    /// <summary>
    /// The bomb hint and the 9 field also share one picture, Textures/cubes/green_charged.
    /// </summary>
    public Sprite GreenCubeBombHintSprite = Charged("green"), GreenCubeSprite9 = Charged("green");
    public Sprite YellowCubeSprite = Cube("yellow"), YellowCubeSprite5 = Cube("yellow"), YellowBallCubeSprite = Thing("ball_yellow");
    public Sprite YellowCubeBombHintSprite = Charged("yellow"), YellowCubeSprite9 = Charged("yellow");
    public Sprite BlueCubeSprite = Cube("blue"), BlueCubeSprite5 = Cube("blue"), BlueBallCubeSprite = Thing("ball_blue");
    public Sprite BlueCubeBombHintSprite = Charged("blue"), BlueCubeSprite9 = Charged("blue");
    public Sprite RedCubeSprite = Cube("red"), RedCubeSprite5 = Cube("red"), RedBallCubeSprite = Thing("ball_red");
    public Sprite RedCubeBombHintSprite = Charged("red"), RedCubeSprite9 = Charged("red");
    public Sprite PurpleCubeSprite = Cube("purple"), PurpleCubeSprite5 = Cube("purple"), PurpleBallCubeSprite = Thing("ball_purple");
    public Sprite PurpleCubeBombHintSprite = Charged("purple"), PurpleCubeSprite9 = Charged("purple");
    public Sprite BrownnessCubeSprite = Cube("brown"), BrownnessCubeSprite5 = Cube("brown"), BrownnessBallCubeSprite = Thing("ball_brown");
    public Sprite BrownnessCubeBombHintSprite = Charged("brown"), BrownnessCubeSprite9 = Charged("brown");

    /// <summary>
    /// Used for a ball whose colour has no art of its own.
    /// </summary>
    public Sprite PlainBallSprite = Thing("ball_rainbow");
    public Sprite BombSprite = Thing("bomb");
    public Sprite RocketUpSprite = Thing("rocket_up"), RocketDownSprite = Thing("rocket_down");
    public Sprite RocketLeftSprite = Thing("rocket_left"), RocketRightSprite = Thing("rocket_right");

    public Sprite BalloonSprite = Thing("balloon");
    /// <summary>
    /// Planks show layer 3 as their counter icon, while the icon of Blank is layer 1, not
    /// BlankSprite.
    /// </summary>
    public Sprite CrateLayer1Sprite = Thing("crate1"), CrateLayer2Sprite = Thing("crate2"), CrateLayer3Sprite = Thing("crate3");
    public Sprite ZombieSprite = Thing("zombie");
    public Sprite BasketSprite = Thing("basket");
    public Sprite RollingLog1Sprite = Thing("log1"), RollingLog2Sprite = Thing("log2"), RollingLog3Sprite = Thing("log3");
    public Sprite SteelBlockSprite = Thing("steel");
    public Sprite BlankSprite = Thing("hedge");
    public Sprite ShoesSprite = Thing("boots");
    public Sprite MilkCarton1Sprite = Thing("milk1"), MilkCarton2Sprite = Thing("milk2"), MilkCarton3Sprite = Thing("milk3");
    public Sprite DandelionSprite = Thing("dandelion");
    public Sprite PopSprite = Thing("pop");
    public Sprite CockhorseSprite = Thing("horse");

    public Sprite Red_ColorPlankSprite = Thing("crate_red"), Red_ColorBalloonSprite = Thing("balloon_red");
    public Sprite Green_ColorPlankSprite = Thing("crate_green"), Green_ColorBalloonSprite = Thing("balloon_green");
    public Sprite Blue_ColorPlankSprite = Thing("crate_blue"), Blue_ColorBalloonSprite = Thing("balloon_blue");
    public Sprite Yellow_ColorPlankSprite = Thing("crate_yellow"), Yellow_ColorBalloonSprite = Thing("balloon_yellow");
    public Sprite Purple1_ColorPlankSprite = Thing("crate_purple"), Purple1_ColorBalloonSprite = Thing("balloon_purple");
    /// <summary>
    /// Purple2 loads the brown pictures, so go by the path and not by the field name when replacing
    /// art.
    /// </summary>
    public Sprite Purple2_ColorPlankSprite = Thing("crate_brown"), Purple2_ColorBalloonSprite = Thing("balloon_brown");

    /// <summary>
    /// Static, because a field initializer cannot call an instance method. Cube("red") asks for
    /// Textures/cubes/red.
    /// </summary>
    private static Sprite Cube(string color) => Assets.Sprite($"Textures/cubes/{color}");

    private static Sprite Charged(string color) => Assets.Sprite($"Textures/cubes/{color}_charged");

    private static Sprite Thing(string name) => Assets.Sprite($"Textures/items/{name}");
}
