using Game.Battle;
using Game.Foundation;

namespace Game.Screens;

public sealed partial class NoviceGuideMgr
{
    private const int Middle = 2, Bottom = 3;

    private Action ScriptOf(int id) => id switch
    {
        1 => LevelGuide_1_1,
        2 => LevelGuide_2_1,
        3 => LevelGuide_3_1,
        4 => LevelGuide_4_1,
        5 => LevelGuide_5_1,
        6 => LevelGuide_6_1,
        7 => LevelGuide_7_1,
        8 => LevelGuide_8_1,
        9 => LevelGuide_9_1,
        _ => Dismiss,
    };

    /// <summary>From the menu into level 1.</summary>
    private void LevelGuide_1_1()
    {
        noviceGuidePanel.setMaskAll(true);
        Say(Middle, () => AskForClick(UIMgr.getInst().StartPanel?.startBtn, () =>
        {
            noviceGuidePanel.hideTargetHightLight();
            noviceGuidePanel.closeDialogue();
            noviceGuidePanel.CloseFinger();
            After(0.5f, () => AskForClick(UIMgr.getInst().StartPopups?.StartBtn, closeGuide));
        }));
    }

    /// <summary>Clearing a pair. The finger comes with the text, so that the first tap on the lit pair clears it.</summary>
    private void LevelGuide_2_1()
    {
        Freeze();
        openNormalGuideMode(["4:6", "5:6"]);
        AskForCube("4:6");
        Say(Middle);
    }

    /// <summary>Clearing a group of seven.</summary>
    private void LevelGuide_3_1()
    {
        Freeze();
        openNormalGuideMode(["0:2", "1:2", "2:2", "3:2", "0:1", "1:1", "2:1"]);
        AskForCube("2:1");
        Say(Middle);
    }

    /// <summary>Meeting the attackers.</summary>
    private void LevelGuide_4_1()
    {
        Freeze();
        noviceGuidePanel.setTargetHightLight(Attackers.Take(1));
        Say(Middle, () => onClickAction = () => GoOn(0.5f));
    }

    /// <summary>Moving a cannon.</summary>
    private void LevelGuide_5_1()
    {
        Freeze();
        Say(Middle, () => AskForDrag("Tower_6.5:10.5", "Tower_2.5:14.5"));
    }

    /// <summary>What the cannons do.</summary>
    private void LevelGuide_6_1()
    {
        Freeze();
        noviceGuidePanel.setTargetHightLight(RoadMgr.Instance.getAllCannBase());
        Say(Middle, () => onClickAction = closeGuide);
    }

    /// <summary>Lets a crowd walk in, for the next guide to shoot at.</summary>
    private void LevelGuide_7_1()
    {
        GameMgr.getInst().IsCanControl = false;
        RoadMgr.Instance.LockAllTowerAttack(true);
        Clock.Scale = 3;
        Say(Bottom);
        After(8, () =>
        {
            RoadMgr.Instance.LockAllTowerAttack(false);
            GoOn(0);
        });
    }

    /// <summary>Releasing the upgrade bar.</summary>
    private void LevelGuide_8_1()
    {
        var hud = UIMgr.getInst().GamePanel!;
        noviceGuidePanel.setMaskAll(true);
        noviceGuidePanel.setTargetHightLight([.. Attackers, hud.Btn_UpradeBarRelease.Object]);
        Say(Bottom);
        AskForClick(hud.Btn_UpradeBarRelease, () =>
        {
            GameMgr.getInst().IsCanControl = true;
            GoOn(5);
        });
        hud.fillUpgardeBarValue();
        // The gauge needs a moment of running time to draw itself full.
        After(0.2f, () => Clock.Scale = 0);
    }

    /// <summary>A farewell.</summary>
    private void LevelGuide_9_1()
    {
        noviceGuidePanel.setMaskAll(true);
        Say(Middle);
        After(3, () =>
        {
            GameMgr.getInst().IsCanControl = true;
            closeGuide();
        });
    }
}
