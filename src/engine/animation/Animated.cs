/*
 * Keeps enabled members in numbered slots and steps each by its own kind of time; leaving empties
 * a slot instead of shifting the rest, so the number that Join returned stays valid until Leave.
 */
namespace Engine;

/// <summary>The enabled clip players and particle emitters.</summary>
internal static class Animated
{
    private static readonly List<IAnimated?> Members = [];

    public static int Join(IAnimated member)
    {
        var free = Members.IndexOf(null);
        if (free < 0)
            Members.Add(member);
        else
            Members[free] = member;
        return free < 0 ? Members.Count - 1 : free;
    }

    public static void Leave(int place) => Members[place] = null;

    public static void AdvanceAll()
    {
        for (var i = 0; i < Members.Count; i++)
        {
            // Caught per member, so one that throws is logged and the others still move.
            try
            {
                Members[i]?.Advance(Members[i]!.Unscaled ? Clock.UnscaledDelta : Clock.Delta);
            }
            catch (Exception error)
            {
                Log.Uncaught(error);
            }
        }
    }
}
