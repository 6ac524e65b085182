/*
 * Names the templates of effects, bullets, items, monsters and bosses, and the keys of pooled
 * effects. ResourcesMgr.getPrefab takes the paths as they stand, since loadTransfromPrefab puts
 * "Prefabs/" in front. The values must match the asset names, and a mismatch shows only at run
 * time, as a logged error and a null result. The constants often differ from their values in
 * spelling or numbering, so search for an asset by the value.
 */
namespace Game.Foundation;

// Templates below "Prefabs/".
public static partial class GameConst
{
    /// <summary>
    /// Passed to getPrefab, this looks for "Prefabs/Effect/RockerEffect".
    /// </summary>
    public const string PATH_Effect_RockerEffect = "Effect/RockerEffect";
    public const string PATH_Effect_BombEffect = "Effect/BombEffect";
    public const string PATH_Effect_HuoYanEffect = "Effect/HuoYanEffect";
    public const string PATH_Effect_BallEffect = "Effect/BallEffect";
    public const string PATH_Effect_RockerItemEffect = "Effect/RockerItemEffect";
    public const string PATH_Effect_CollectEnergyEffSkill_Yellow = "Effect/CollectEnergyEffSkill_Yellow";
    public const string PATH_Effect_CollectEnergyEffSkill_Red = "Effect/CollectEnergyEffSkill_Red";
    public const string PATH_Effect_CollectEnergyEffSkill_Blue = "Effect/CollectEnergyEffSkill_Blue";
    public const string PATH_Effect_CollectEnergyEffSkill_Green = "Effect/CollectEnergyEffSkill_Green";
    /// <summary>
    /// Ends in Energy where its four siblings end in a colour, so code that goes by cube colour
    /// does not reach it.
    /// </summary>
    public const string PATH_Effect_CollectEnergyEffSkill_Energy = "Effect/CollectEnergyEffSkill_Energy";
    /// <summary>
    /// The asset names of these four contain "Fx", which the constants leave out.
    /// </summary>
    public const string PATH_Effect_createYellow = "Effect/createFxYellow";
    public const string PATH_Effect_createRed = "Effect/createFxRed";
    public const string PATH_Effect_createBlue = "Effect/createFxBlue";
    public const string PATH_Effect_createGreen = "Effect/createFxGreen";
    public const string PATH_Effect_exIceGround = "Effect/exIceGround";
    public const string PATH_Effect_exPoisonGround = "Effect/exPoisonGround";

    // The keys of the pooled effects.
    public const string CubeYellowParticleStr = "effects_boom_huang";
    /// <summary>
    /// The keys give the colour in pinyin, such as lan for blue and hong for red, so a search for
    /// the English word finds the constant but not the key.
    /// </summary>
    public const string CubeBlueParticleStr = "effects_boom_lan";
    public const string CubeGreenParticleStr = "effects_boom_lv";
    public const string CubeRedParticleStr = "effects_boom_hong";
    public const string CubePurpleParticleStr = "effects_boom_zi";
    public const string CubePinkParticleStr = "effects_boom_cheng";
    public const string AttackerHurtParticleStr = "effects_hurt";

    /// <summary>
    /// The first bullet has no digit, whereas the item templates count from RollingLog1. A path
    /// made by adding the number would give "Bullet/RollingLogBullet1", which is not among these.
    /// </summary>
    public const string PATH_Prefabs_RollingLogBullet = "Bullet/RollingLogBullet";
    public const string PATH_Prefabs_RollingLogBullet2 = "Bullet/RollingLogBullet2";
    public const string PATH_Prefabs_RollingLogBullet3 = "Bullet/RollingLogBullet3";
    public const string PATH_Prefabs_BasketBullet = "Bullet/BasketBullet";
    public const string PATH_Prefabs_DandelionBullet = "Bullet/DandelionBullet";
    public const string PATH_Prefabs_MilkCartonBullet = "Bullet/MilkCartonBullet";
    public const string PATH_Prefabs_Bullet3 = "Bullet/Bullet3";
    public const string PATH_Prefabs_rocketBullet = "Bullet/rocketBullet";
    public const string PATH_Prefabs_bombBullet = "Bullet/bombBullet";
    public const string PATH_Prefabs_greenBallBullet = "Bullet/greenBallBullet";
    public const string PATH_Prefabs_yellowBallBullet = "Bullet/yellowBallBullet";
    public const string PATH_Prefabs_blueBallBullet = "Bullet/blueBallBullet";
    public const string PATH_Prefabs_redBallBullet = "Bullet/redBallBullet";
    public const string PATH_Prefabs_BallBallBullet = "Bullet/BallBallBullet";
    /// <summary>
    /// Blue and red end in 1 while yellow and green do not, so the path cannot be built from the
    /// colour alone.
    /// </summary>
    public const string PATH_Prefabs_BlueTowerBullet = "Bullet/bulletBlue1";
    public const string PATH_Prefabs_RedTowerBullet = "Bullet/bulletRed1";
    public const string PATH_Prefabs_YellowTowerBullet = "Bullet/bulletYellow";
    public const string PATH_Prefabs_GreenTowerBullet = "Bullet/bulletGreen";
    /// <summary>
    /// Already contains the AnimationLudra folder, so it suits getPrefab. getAnimationLudra adds
    /// that folder itself and would look for
    /// "Prefabs/AnimationLudraAnimationLudra/quorvane/effects_zhadan".
    /// </summary>
    public const string PATH_Prefabs_BlueTowerBombBullet = "AnimationLudra/quorvane/effects_zhadan";

    public const string PATH_Prefabs_RollingLog1 = "Item/RollingLog1";
    public const string PATH_Prefabs_RollingLog2 = "Item/RollingLog2";
    public const string PATH_Prefabs_RollingLog3 = "Item/RollingLog3";
    public const string PATH_Prefabs_ItemBase = "Item/ItemBase";
    public const string PATH_Prefabs_ItemPanelBase = "Item/ItemPanelBase";
    /// <summary>
    /// The space and "(1)" belong to the asset's name; tidying them away would break the lookup.
    /// </summary>
    public const string PATH_Prefabs_GameBorder = "Border/GameBorder (1)";
    /// <summary>
    /// Only a folder, as is the boss path below: the caller must append a template name, and the
    /// closing slash lets it do so directly.
    /// </summary>
    public const string PATH_Prefabs_Monster = "Monster/";
    public const string PATH_Prefabs_Boss = "Boss/";
    public const string PATH_Prefabs_FingerAnim = "FingerAnim";
}
