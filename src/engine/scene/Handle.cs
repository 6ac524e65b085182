using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The one way to ask whether a kept object, component, routine or tween is still there.</summary>
public static class Handle
{
    public static bool IsAlive([NotNullWhen(true)] this IMortal? handle) => handle is { IsGone: false };

    /// <summary>The handle, or null once it is gone: <c>target.OrNull()?.Hurt()</c>.</summary>
    public static T? OrNull<T>(this T? handle) where T : class, IMortal => handle.IsAlive() ? handle : null;
}
