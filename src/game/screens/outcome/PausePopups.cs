/*
 * Drives the pause popup. InitView binds the buttons: two of them resume the game, one goes to the
 * menu, four set music and sound through AudioSwitches, and the test button jumps to a typed
 * level. Resuming only restarts the clock and removes the popup, while the other exits go through
 * LevelExit, which ends the level first.
 */
using Game.Battle;
using Game.Foundation;
using Game.Levels;
using Game.Online;
using Game.Templates;

namespace Game.Screens;

/// <summary>Continue, home, music and sound, and for developers a jump to any level.</summary>
public sealed class PausePopups : ViewBase
{
    /// <summary>
    /// The template fills both fields; InitView needs the button and JumpToTypedLevel the text.
    /// </summary>
    public ButtonWidget changeLvBtn = null!;
    public InputWidget levelInputField = null!;

    public override void InitView()
    {
        GameMgr.getInst().sendMessage(DataPointMgr.Playing_Pause_Click);
        Object.Bind("bg/closeButton", () => Resume(DataPointMgr.Playing_Pause_Close));
        Object.Bind("bg/goOnBtn", () => Resume(DataPointMgr.Playing_Continue_Click));
        Object.Bind("bg/homeBtn", GoHome);
        // Each event names the switch that was pressed, not the new state.
        Object.Bind("bg/musicOn/Button", () => AudioSwitches.SetMusic(Object, false, DataPointMgr.Playing_Music_On));
        Object.Bind("bg/musicOff/Button", () => AudioSwitches.SetMusic(Object, true, DataPointMgr.Playing_Music_Off));
        Object.Bind("bg/soundOn/Button", () => AudioSwitches.SetSound(Object, false, DataPointMgr.Playing_Sound_On));
        Object.Bind("bg/soundOff/Button", () => AudioSwitches.SetSound(Object, true, DataPointMgr.Playing_Sound_Off));
        changeLvBtn.Bind(JumpToTypedLevel);
        Object.Show("bg/test", GameConfig.isOpenTestLevel);
        playAtion(Object.Child("bg"));
    }

    public override void OpenView() { }

    public override void CloseView() { }

    public override void RefreshView() => AudioSwitches.Show(Object);

    private void Resume(string message)
    {
        // The level goes on where it stood, as nothing but the clock was stopped for it.
        Clock.Scale = 1;
        Object.Destroy();
        GameMgr.getInst().sendMessage(message);
    }

    private void GoHome()
    {
        Object.Destroy();
        // No callback is passed, because the menu is opened below without waiting for the load;
        // LevelExit.ToMenu opens it from the callback instead.
        LevelExit.Leave(Scenes.Menu, null);
        ActivityMgr.getInst().ClearWinActivityData();
        UIMgr.getInst().OpenStartPanel();
        GameMgr.getInst().sendMessage(DataPointMgr.Playing_BacktoIndex_Click);
    }

    private void JumpToTypedLevel()
    {
        // Text that is no number, or a number without level data, leaves the popup open and the
        // level running.
        if (!int.TryParse(levelInputField.Text, out var level) || EditorLevelMgr.getInst().getLevelData(level) is null)
            return;
        foreach (var log in BullectSpawner.getInst().rollingParent.Children)
            log.Destroy();
        // Must be set before ToBattle, which loads the level that this counter names.
        GameMgr.getInst().curLevel = level;
        UIMgr.getInst().RunWayPanel?.DestoryAllAttacker();
        Object.Destroy();
        LevelExit.ToBattle();
    }
}
