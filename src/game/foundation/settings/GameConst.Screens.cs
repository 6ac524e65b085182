/*
 * Names the templates of panels, popups and their parts. ResourcesMgr.getUI puts "Prefabs/UI/" in
 * front and places the copy under the scene's Canvas unless it is given a parent. getPrefab adds
 * only "Prefabs/", so these paths would miss their folder there.
 */
namespace Game.Foundation;

// Templates below "Prefabs/UI/".
public static partial class GameConst
{
    public const string PATH_UI_HpBarEnemy = "EntityBar/HpBarEnemy";
    public const string PATH_UI_HpBarBoss = "EntityBar/HpBarBoss";
    /// <summary>
    /// Folder and template share a name, so the full path is "Prefabs/UI/startPanel/startPanel".
    /// </summary>
    public const string PATH_UI_StartPanel = "startPanel/startPanel";
    public const string PATH_UI_StartPopups = "startPanel/StartPopups";
    public const string PATH_UI_ShopPopups = "startPanel/ShopPopups";
    public const string PATH_UI_GamePanel = "gamePanel/gamePanel";
    public const string PATH_UI_WinPopups = "winPopups";
    public const string PATH_UI_PausePopups = "pausePopups";
    public const string PATH_UI_SettingPopups = "settingPopups";
    public const string PATH_UI_EvaluatePopups = "evaluatePopups";
    /// <summary>
    /// The asset is called ReviewPopups, although the constant says Revive; the value is what has
    /// to match.
    /// </summary>
    public const string PATH_UI_RevivePopups = "ReviewPopups";
    /// <summary>
    /// Lies in the start panel's folder, not in that of the game panel.
    /// </summary>
    public const string PATH_UI_GameOverPopups = "startPanel/GameOverPopups";
    /// <summary>
    /// A different template from SkillCard below; keep the letter case, which counts on a
    /// case-sensitive file system.
    /// </summary>
    public const string PATH_UI_skillcardItem = "gamePanel/skillcardItem";
    public const string PATH_UI_SkillCard = "gamePanel/SkillCard";
    public const string PATH_UI_ShopPanel = "shopPanel/shopPanel";
    public const string PATH_UI_BuyResultPopups = "shopPanel/buyResultPopups";
    public const string PATH_UI_BuyPopups = "shopPanel/buyPopups";
    public const string PATH_UI_GuideView = "NoviceGuidePanel";
    public const string PATH_UI_GuideViewNew = "NoviceGuidePanelNew";
    public const string PATH_UI_ActivityPopups = "startPanel/activity/activityPopups";
    public const string PATH_UI_ActivityGetPopups = "startPanel/activity/activityGetPopups";
    public const string PATH_UI_ActivityAwardPropItem = "startPanel/activity/awardPropItem";
    public const string PATH_UI_BuffPropShowItem = "startPanel/activity/BuffPropShowItem";
    public const string PATH_UI_BuffItemPopups = "startPanel/activity/buffItemPopups";
    public const string PATH_UI_Loading = "loadingPanel";
    public const string PATH_UI_GamePanel_ObstacleItem = "gamePanel/obstacleItem";
    public const string PATH_UI_TipsPopups = "tipsPopups";
}
