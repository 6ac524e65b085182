namespace Game.Foundation;

/// <summary>The keys that <see cref="PlayerprefsMg"/> accepts.</summary>
public static class PlayerprefsStr
{
    public const string OpenBuySkillInfo = "OpenBuySkillInfo";
    public const string RevivePopupsToShopInfo = "RevivePopupsToShopInfo";
}
