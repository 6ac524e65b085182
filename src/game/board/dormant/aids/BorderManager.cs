namespace Game.Core.Level;

/// <summary>A place to keep the borders by cell.</summary>
public sealed class BorderManager : Component
{
    public GameBorder[,]? m_GamBorderArr;
}
