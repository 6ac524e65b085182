namespace Engine;

/// <summary>The components that wait for one hook, in the order in which they were enabled.</summary>
internal sealed class HookList(Hook hook)
{
    public static readonly HookList Start = new(Hook.Start);
    public static readonly HookList Step = new(Hook.Step);
    public static readonly HookList Frame = new(Hook.Frame);
    public static readonly HookList LateFrame = new(Hook.LateFrame);
    private static readonly HookList[] All = [Start, Step, Frame, LateFrame];

    private readonly List<Component> members = [];
    private readonly Hook hook = hook;

    public static void Enlist(Component component, Hook hooks)
    {
        foreach (var list in All)
        {
            if ((hooks & ~component.Listed & list.hook) != 0)
                list.members.Add(component);
        }
        component.Listed |= hooks;
    }

    public static void Reset()
    {
        foreach (var list in All)
            list.members.Clear();
    }

    /// <summary>Calls the members, those that join meanwhile included, and drops those that need it no more.</summary>
    public void Run()
    {
        var once = hook == Hook.Start;
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (member.IsRunning && member.HasStarted != once)
                member.Call(hook);
            if (member.IsRunning && !once)
                members[kept++] = member;
            else
                member.Listed &= ~hook;
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
