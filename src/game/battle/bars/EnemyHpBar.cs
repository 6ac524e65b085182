namespace Game.Battle;

/// <summary>The bar of attackers and bosses.</summary>
public sealed class EnemyHpBar : BaseBar
{
    public override void SetTauntState(bool isActive) => Object.FindChild("TauntImg")?.SetActive(isActive);
}
