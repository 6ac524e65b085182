using Game.Foundation;

namespace Game.Battle;

// The lane's railing, which nothing wears down, and a ranking that nothing starts.
public sealed partial class AttackerSpawner
{
    public float CurLanganHp { get; set; } = 3;

    public static void reduceLanganHp(float num) { }

    public static void destroyLangan() { }

    /// <summary>Keeps the lane's attackers stacked from left to right, with a bar on the first only.</summary>
    public IEnumerator<Wait> UpdateRankAttack()
    {
        yield return Wait.Seconds(0.5f);
        while (GameMgr.getInst().isStart)
        {
            var ranked = attackList.OrderBy(attacker => attacker.Object.LocalPosition.X).ToList();
            for (var rank = 0; rank < ranked.Count; rank++)
            {
                var attacker = attackList[rank] = ranked[rank];
                if (rank == 0)
                    attacker.EntityHp?.setHpBarShow();
                else
                    attacker.EntityHp?.CloseHpBarShow();
                attacker.Object.LocalPosition = attacker.Object.LocalPosition with { Z = rank * 0.1f };
            }
            yield return Wait.Seconds(0.5f);
        }
    }
}
