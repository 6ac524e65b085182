/*
 * Changes and draws the music and sound switches for two popups. Each setter stores the state in
 * GameMgr, acts on it, redraws both switches from the stored state and sends the event its caller
 * chose.
 */
using Game.Foundation;

namespace Game.Screens;

/// <summary>The music and sound switches on the panel "bg" of the settings and pause popups.</summary>
public static class AudioSwitches
{
    public static void Show(SceneObject popup)
    {
        Show(popup, "bg/music", GameMgr.getInst().isMusic);
        Show(popup, "bg/sound", GameMgr.getInst().isSound);
    }

    public static void SetMusic(SceneObject popup, bool on, string message)
    {
        GameMgr.getInst().isMusic = on;
        if (on)
            AudioMgr.getInst().playMusic();
        else
            AudioMgr.getInst().stopMusic();
        Show(popup);
        GameMgr.getInst().sendMessage(message);
    }

    public static void SetSound(SceneObject popup, bool on, string message)
    {
        GameMgr.getInst().isSound = on;
        // The click lets the player hear that sound is back; switching off stays silent.
        if (on)
            Widgets.PlayClick();
        Show(popup);
        GameMgr.getInst().sendMessage(message);
    }

    private static void Show(SceneObject popup, string name, bool on)
    {
        popup.Show(name + "On", on);
        popup.Show(name + "Off", !on);
    }
}
