/*
 * Gathers the colours, scene names, sprite paths and sound paths that code refers to by constant.
 * The paths leave out their root folder, which ResourcesMgr.loadSprite and loadAudioClip add. A
 * sound that is not found is logged there, but a sprite that is not found just comes back as null.
 */
namespace Game.Foundation;

/// <summary>Colours, scene names and resource paths.</summary>
public static partial class GameConst
{
    /// <summary>
    /// Colours are written as #RRGGBB in hexadecimal: this one is red 255, green 80 and blue 18.
    /// </summary>
    public const string red = "#FF5012";
    public const string yellow = "#F4FF12";
    public const string blue = "#12FFE6";
    public const string green = "#12FF19";
    public const string slowlyBlue = "#0087FF";
    public const string outLineColor = "#926464";
    public const string shadowColor = "#cd6431";

    /// <summary>
    /// The number is part of the scene's name, so it cannot be dropped or changed here alone.
    /// </summary>
    public const string LoadingScene = "01_Loading";
    public const string StartScene = "02_Start";
    public const string GameScene = "03_Game";

    // Below "Textures/".
    public const string PATH_Sprite_langan1 = "langan/langan1";
    public const string PATH_Sprite_langan2 = "langan/langan2";
    public const string PATH_Sprite_langan3 = "langan/langan3";
    /// <summary>
    /// Ends in a slash because the caller appends the sprite's name, as with the props and cards
    /// paths below.
    /// </summary>
    public const string PATH_Sprite_Attacker = "Sprites/demo/Attacker/";
    public const string PATH_Sprite_LongActivityBuff = "activity/LongBuff";
    public const string PATH_Sprite_MiddleBuff = "activity/MiddleBuff";
    public const string PATH_Sprite_props = "props/";
    public const string PATH_Sprite_cards = "cards/";
    public const string PATH_Sprite_WaveImageNormal = "icon_xiaoguai1";
    public const string PATH_Sprite_WaveImageBoss = "icon_xiaoguai2";

    // Below "Music/".
    public const string PATH_Music_BGM_1 = "back music1_01";
    /// <summary>
    /// These go to loadAudioClip; getAudio looks below "ResAudio/" instead and would not find them.
    /// </summary>
    public const string PATH_Music_BGM_2 = "back music2_01";
    /// <summary>
    /// Click uses the file named "touch sound", and touch below uses the one named "click sound".
    /// </summary>
    public const string PATH_Music_click = "touch sound_01";
    public const string PATH_Music_bomb = "bomb sound_01";
    public const string PATH_Music_current = "current sound_01";
    /// <summary>
    /// The space before the underscore is part of the file name.
    /// </summary>
    public const string PATH_Music_touch = "click sound _01";
    public const string PATH_Music_waveWindow = "wave window";
    public const string PATH_Music_coin = "coin";
    public const string PATH_Music_Pen = "pen sound_01";
    public const string PATH_Music_Props = "props sound_01";
    public const string PATH_Music_Shoot = "shoot sound_01";
    public const string PATH_Music_Smoke = "smoke bomb3_01";
    public const string PATH_Music_BulletStart = "bullet_start";
}
