/*
 * Brings a component's hooks into line with its state: Sync compares what the object's activity
 * and Enabled call for with what was done before, and calls the hooks for the difference. Setting
 * Enabled, SyncAll and End all lead to it. A running component is enlisted in the hook lists,
 * which call back through Call, where an exception is logged and goes no further.
 */
using System.Reflection;

namespace Engine;

public abstract partial class Component
{
    private static readonly Dictionary<Type, Hook> RepeatingHooks = [];

    private bool isCreated;
    private bool hasEnded;

    internal bool HasStarted { get; private set; }
    internal bool IsDoomed { get; private set; }

    /// <summary>Routines remember the value that they started under, and end when it moves on.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>The hook lists that hold this component now.</summary>
    internal Hook Listed { get; set; }

    internal static void SyncAll(List<Component> components)
    {
        foreach (var component in components)
            component.Sync();
    }

    /// <summary>Runs the hooks that the present state calls for. Hooks may change that state again.</summary>
    internal void Sync()
    {
        // Enabled may be set before the component has an object, and its setter comes here.
        if (Object is null)
            return;
        if (Object.IsActive && !isCreated && !hasEnded)
        {
            // Set before the call, since a hook that changes Enabled re-enters Sync and must not
            // create twice; IsRunning below is set early likewise.
            isCreated = true;
            Call(Hook.Create);
        }
        var run = Object.IsActive && Enabled && !hasEnded;
        if (run != IsRunning)
        {
            IsRunning = run;
            if (run)
                HookList.Enlist(this, RepeatingHooksOf(GetType()) | (HasStarted ? 0 : Hook.Start));
            Call(run ? Hook.Enable : Hook.Disable);
        }
        // Disabling alone leaves routines going; only an inactive object ends them here.
        if (!Object.IsActive)
            StopRoutines();
    }

    internal void End()
    {
        if (hasEnded)
            return;
        // Set first, so that Sync finds the component unwanted and calls Disable before Destroy
        // follows.
        hasEnded = true;
        Sync();
        StopRoutines();
        // One that never met an active object was not created, so it gets no Destroy.
        if (isCreated)
            Call(Hook.Destroy);
    }

    internal void Call(Hook hook, Collider? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.Step: OnStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                // HasStarted is set even if OnStart throws, so the step and frame hooks still
                // follow.
                case Hook.Start: HasStarted = true; OnStart(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Contact: OnContact(other!); break;
                case Hook.Pause or Hook.Resume: OnAppPause(hook == Hook.Pause); break;
                case Hook.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Uncaught(error);
        }
    }

    private static Hook RepeatingHooksOf(Type type)
    {
        if (!RepeatingHooks.TryGetValue(type, out var hooks))
        {
            hooks = IfOverridden(type, nameof(OnStep), Hook.Step) | IfOverridden(type, nameof(OnFrame), Hook.Frame)
                | IfOverridden(type, nameof(OnLateFrame), Hook.LateFrame);
            RepeatingHooks[type] = hooks;
        }
        return hooks;
    }

    /// <summary>
    /// A type that overrides only OnFrame ends up with Hook.Frame alone, as its other methods are
    /// still declared by Component. A lookup that finds nothing keeps the hook.
    /// </summary>
    private static Hook IfOverridden(Type type, string method, Hook hook) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component) ? 0 : hook;
}
