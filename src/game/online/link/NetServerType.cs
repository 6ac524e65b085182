namespace Game.Online;

/// <summary>The two game servers. The number is also the id that keys writers and connections.</summary>
public enum NetServerType
{
    MainServer = 1,
    BranchServer = 2,
}
