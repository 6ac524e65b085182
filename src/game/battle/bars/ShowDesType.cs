namespace Game.Battle;

/// <summary>How a bar shows a loss. There is only one way.</summary>
public enum ShowDesType
{
    Normal = 0,
}
