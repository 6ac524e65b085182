namespace Game.Foundation;

/// <summary>Reserved for what is known about the player; empty so far.</summary>
public sealed class UserData;
