namespace Game.Testing;

/// <summary>Plays a level through the pointer only, acting at most once a second. This one never acts.</summary>
public class Player(TestGame game)
{
    private const float LongestLevel = 900;

    protected TestGame Game => game;

    /// <summary>Starts a new game on the seed, and plays one of the shipped levels to its end.</summary>
    public static Outcome Play(Func<TestGame, Player> hire, int level, int seed)
    {
        using var game = TestGame.InShippedLevel(level, seed);
        return hire(game).PlayOut();
    }

    /// <summary>Plays the running level until it is won or lost. Throws if it never ends.</summary>
    public Outcome PlayOut()
    {
        var (state, start) = (GameMgr.getInst(), Clock.UnscaledTime);
        while (state.isStart && !state.isFail)
        {
            if (Clock.UnscaledTime - start > LongestLevel)
                throw new TimeoutException($"Level {state.curLevel} does not end.");
            if (state.IsCanControl)
                Act();
            game.Run(1);
        }
        return new(!state.isFail, state.curLifeNum, Clock.UnscaledTime - start);
    }

    protected virtual void Act() { }
}
