namespace Game.Foundation;

/// <summary>The shape of a screen: an ordinary phone, a tablet or a tall phone.</summary>
public enum ScreenType
{
    Screen_Standard,
    Screen_Pad,
    Screen_2k,
}
