using Game.Foundation;

namespace Game.Screens;

public sealed partial class UIMgr
{
    /// <summary>Opens the screens for what the foundation announces, and shows on the menu what changed.</summary>
    private void ListenToFoundation()
    {
        var bus = EventManager.getInst();
        bus.StartListening(Announcements.LevelWon, _ => OpenWinPopUps());
        bus.StartListening(Announcements.LevelLost, _ => OpenGameOverPopUps());
        bus.StartListening(Announcements.RatingDue, _ => OpenEvaluatePopups());
        bus.StartListening(Announcements.ActivityChanged, type => StartPanel.OrNull()?.activityPanel.UpdateShow((ActivityType)type!));
        bus.StartListening(Announcements.BuffsChanged, _ => StartPanel.OrNull()?.activityPanel.UpdateBuffShow());
    }
}
