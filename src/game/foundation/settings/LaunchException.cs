namespace Game;

/// <summary>The game cannot start as the settings ask. The message is meant for whoever started it.</summary>
public sealed class LaunchException(string message) : Exception(message);
