using Game.Battle;
using Game.Core.Item;
using Game.Foundation;

namespace Game.Items;

/// <summary>A basket, which throws an apple at an attacker with every hit and never runs out.</summary>
public sealed class BasketItem : Item
{
    private const float CoolDown = 3;

    public bool isColdCount;

    private TimerTool? coolDownTimer;

    public override bool TryExecute()
    {
        Flinch();
        Spawn(GameConst.PATH_Prefabs_BasketBullet, SpriteRenderer.Object).Add<BasketBullet>().InitStart();
        return true;
    }

    public void StartStopCount() => coolDownTimer ??= TimerTool.OpenOnce(CoolDown, () => (isColdCount, coolDownTimer) = (false, null));
}
