using Game.Battle;
using Game.Core.Item;
using Game.Foundation;

namespace Game.Items;

/// <summary>A dandelion. Its last hit blows seeds at the attackers, which put them to sleep.</summary>
public sealed class DandelionItem : Item
{
    private const int Seeds = 6;

    public override bool TryExecute()
    {
        for (var i = 0; i < Seeds && IsCanThisTurnDestory(); i++)
        {
            Log.Debug($"i: {i}");
            Fire<DandelionBullet>(GameConst.PATH_Prefabs_DandelionBullet, 0.8f);
        }
        return base.TryExecute();
    }
}
