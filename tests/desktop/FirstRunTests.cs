using System.Text.Json.Nodes;
using static Game.Online.DataPointMgr;

namespace Desktop.Tests;

/// <summary>A new player at the real window, seen only through what the server hears.</summary>
public sealed class FirstRunTests : IDisposable
{
    private const string Silent = "SDL_AUDIO_DRIVER=dummy";

    private readonly Rehearsal rehearsal = new();
    private readonly RealGame game = new();

    public void Dispose() => game.Dispose();

    [LinuxFact]
    public void A_player_wins_the_tutorial_level_by_real_clicks_quits_and_comes_back_to_level_2_and_the_gold()
    {
        game.Start(Silent);
        foreach (var (guide, gestures) in rehearsal.Guides)
        {
            if (guide != NoviceGuideMgr.OnMenu)
                GoldAt(GuideStep_Id_Start, guide);
            GoldAt(GuideStep_Id_Exit, guide, gestures);
        }
        game.Make(rehearsal.Speed);
        var before = GoldAt(Playing_Level_Num_2x_speed_Cilck, 1);
        GoldAt(Level_Num_Victory, 1, rehearsal.Cells, TimeSpan.FromMinutes(5));
        var after = GoldAt(Victory_Level_Num_Reward_Claim, 1, [rehearsal.Next]);
        Assert.True(after > before);
        game.Close();
        game.AwaitCleanExit();

        game.Start(Silent);
        Assert.Equal(after, GoldAt(Level_Num_Play, 2, rehearsal.Guides[NoviceGuideMgr.OnMenu]));
        game.Close();
        game.AwaitCleanExit();
    }

    /// <summary>Goes round the gestures until the event arrives, and answers the gold that it reports.</summary>
    private int GoldAt(string format, int number, Gesture[]? gestures = null, TimeSpan? patience = null)
    {
        var name = string.Format(CultureInfo.InvariantCulture, format, number);
        game.Await(() => game.HasHeard(name), gestures, patience, "the server heard " + name);
        return (int)JsonNode.Parse(game.Heard(name).First())!["Coins"]!;
    }
}
