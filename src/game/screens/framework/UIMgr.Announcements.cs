using Game.Foundation;

namespace Game.Screens;

public sealed partial class UIMgr
{
    /// <summary>Shows on the menu what the foundation announces.</summary>
    private void ListenToFoundation()
    {
        var bus = EventManager.getInst();
        bus.StartListening(Announcements.ActivityChanged, type => StartPanel.OrNull()?.activityPanel.UpdateShow((ActivityType)type!));
        bus.StartListening(Announcements.BuffsChanged, _ => StartPanel.OrNull()?.activityPanel.UpdateBuffShow());
    }
}
