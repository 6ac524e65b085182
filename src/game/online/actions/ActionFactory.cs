namespace Game.Online;

/// <summary>Makes actions by number.</summary>
public static class ActionFactory
{
    /// <summary>Null for a number that the game does not know.</summary>
    public static GameAction? Create(int actionId) => actionId switch
    {
        Action17002.Id => new Action17002(),
        Action17005.Id => new Action17005(),
        Action19801.Id => new Action19801(),
        Action19804.Id => new Action19804(),
        Action21002.Id => new Action21002(),
        Action21004.Id => new Action21004(),
        Action24124.Id => new Action24124(),
        _ => null,
    };

    public static GameAction? Create(object actionId) => Create((int)actionId);
}
