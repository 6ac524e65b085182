namespace Game.Online;

/// <summary>The transport that a reply came over.</summary>
public enum NetworkType
{
    Http = 0,
    Socket = 1,
}
