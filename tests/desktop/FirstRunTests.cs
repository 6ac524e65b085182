using System.Text.Json.Nodes;
using static Game.Online.DataPointMgr;

namespace Desktop.Tests;

/// <summary>A new player at the real window, seen only through what the server hears.</summary>
public sealed class FirstRunTests : IDisposable
{
    private const string Silent = "SDL_AUDIO_DRIVER=dummy";

    /// <summary>Presses of the developers' L key, each of which adds a fifth to the clock's speed: to 5×, then on to 30×.</summary>
    private const int ToFivefold = 20, OnToThirtyfold = 125;

    // The headless host rehearses while the real program starts; only one host lives in this process.
    private readonly Task<Rehearsal> rehearsing = Task.Run(() => new Rehearsal());
    private readonly RealGame game = new();

    public void Dispose()
    {
        // Nor may a rehearsal outlive a start that failed.
        ((IAsyncResult)rehearsing).AsyncWaitHandle.WaitOne();
        game.Dispose();
    }

    [LinuxFact]
    public void A_player_wins_the_tutorial_level_by_real_clicks_quits_and_comes_back_to_level_2_and_the_gold()
    {
        // Guides, board and popups take a click this often.
        game.Pace = TimeSpan.FromMilliseconds(100);
        game.Start(Silent);
        var rehearsal = rehearsing.GetAwaiter().GetResult();
        foreach (var (guide, gestures) in rehearsal.Guides)
        {
            // The road's light show before the level's first guide runs on the clock, and that guide sets the speed back.
            if (guide == NoviceGuideMgr.FirstOfLevel1)
            {
                GoldAt(Level_Num_Play, 1);
                game.Press("l", ToFivefold);
            }
            if (guide != NoviceGuideMgr.OnMenu)
                GoldAt(GuideStep_Id_Start, guide);
            GoldAt(GuideStep_Id_Exit, guide, gestures);
        }
        game.Make(rehearsal.Speed);
        var before = GoldAt(Playing_Level_Num_2x_speed_Cilck, 1);
        // Won at 2× the battle takes a minute of waves; at 30× it takes seconds, and the clicks are as real.
        game.Press("l", OnToThirtyfold);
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
