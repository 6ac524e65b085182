/*
 * Turns cleared cubes into points and points into levels. setCacheUpgrade adds the points and pays
 * for levels through upgradeLv, which raises the level in cannonInfo and changes the look;
 * refreshUpgradeShow then redraws the bar and its texts. The widgets are found by BindUpgradeShow,
 * which baseInit calls, so nothing here may run before that.
 */
using Game.Foundation;

namespace Game.Battle;

public partial class CannonBase
{
    /// <summary>The points collected towards the next level.</summary>
    public int curCacheUpgrade;

    private ImageWidget img_forward = null!;
    private TextWidget txt_upgradeShow = null!, txt_lvShow = null!;

    public int curLv => cannonInfo.Lv;

    /// <summary>The points that the next level costs.</summary>
    public int curUpgrade => GameDetailCfg.getUpgradeLvNum(curLv);

    /// <param name="num">How many cubes of this colour one clear took.</param>
    public void setCacheUpgrade(int num)
    {
        if (curLv >= GameDetailCfg.MaxLv)
            return;
        curCacheUpgrade += GameDetailCfg.getUpgradeExp(num);
        // One clear can pay for several levels, and the price is read again after each. If two
        // levels cost 10 and 20, then 35 points buy both and leave 5.
        while (curCacheUpgrade >= curUpgrade)
        {
            curCacheUpgrade -= curUpgrade;
            upgradeLv(1);
        }
        refreshUpgradeShow();
    }

    public void upgradeLv(int num)
    {
        cannonInfo.AddLv(num);
        if (curLv > 1)
            spriteRenderer.Sprite = ResourcesMgr.loadSprite($"tower/{id}_{curLv}");
        if (curLv > 2)
            towerTr.LocalScale = new(curLv switch { 3 => 1.1f, 4 => 1.15f, _ => 1.2f });
        Object.Child<ParticleEmitter>("LevelUp").Play();
    }

    public void refreshUpgradeShow()
    {
        // Without the cast this would be an integer division, and 3 of 4 points would fill 0
        // instead of 0.75.
        img_forward.FillAmount = (float)curCacheUpgrade / curUpgrade;
        txt_upgradeShow.Text = $"{curCacheUpgrade}/{curUpgrade}";
        txt_lvShow.Text = $"{curLv}";
    }

    private void BindUpgradeShow()
    {
        img_forward = Object.Child<ImageWidget>("Canvas/Slide/Forward");
        txt_upgradeShow = Object.Child<TextWidget>("Canvas/Text");
        txt_lvShow = Object.Child<TextWidget>("Canvas/Image/lv");
        refreshUpgradeShow();
    }
}
