namespace Game.Foundation;

/// <summary>The four cannons. The numbers are the ids of their rows.</summary>
public enum CannonType
{
    None = 0,
    Red = 1001,
    Yellow = 1002,
    Green = 1003,
    Blue = 1004,
}
