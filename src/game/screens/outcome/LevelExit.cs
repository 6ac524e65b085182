using Game.Foundation;
using Game.Templates;

namespace Game.Screens;

/// <summary>The ways out of a level. Its scene runs on behind the loading panel, so each of them ends the level first.</summary>
public static class LevelExit
{
    public static void ToMenu() => Leave(Scenes.Menu, UIMgr.getInst().OpenStartPanel);

    /// <summary>Into the level that the level counter names.</summary>
    public static void ToBattle() => Leave(Scenes.Battle, StartPopups.BeginLevel);

    public static void Leave(string scene, Action? loaded)
    {
        GameMgr.getInst().AbandonLevel();
        UIMgr.getInst().RunWayPanel?.StopRoutines();
        UIMgr.getInst().CloseGamePanel();
        Clock.Scale = 1;
        GameMgr.AsyncLoadScene(scene, loaded);
    }
}
