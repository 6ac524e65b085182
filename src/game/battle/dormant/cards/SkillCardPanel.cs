using Game.Core.Board;
using Game.Foundation;

namespace Game.Battle;

/// <summary>The hand of skill cards on the HUD, with one item for each type. Play deals no cards, so it stays empty.</summary>
public sealed class SkillCardPanel : Component
{
    public readonly Dictionary<SkillCardType, SkillCardItem> skillCardDic = [];
    public SceneObject cardParent = null!;
    public SceneObject mask = null!;

    /// <summary>What the player had when the last card was used.</summary>
    public int Energy, Coins, ItemPen, ItemPiggyBank, ItemCube, cardId;

    private readonly int[] cardsNum = new int[10];

    /// <summary>The board reports each combination of skill items here. None of them earns a card.</summary>
    public static void CreatSkillCareItem(SkillCardType type, BallCombineInfo? info = null) { }

    public int GetCurSkillCardScore() => skillCardDic.Sum(held => held.Value.cardNum * held.Key switch
    {
        >= SkillCardType.Rocket and <= SkillCardType.Ball => 1,
        >= SkillCardType.Rocket_Rocket and <= SkillCardType.Bomb_Ball => 2,
        _ => 0,
    });

    public bool haveSkillCard() => skillCardDic.Count > 0;

    public int[] getSkillCardNum()
    {
        for (var type = 1; type < cardsNum.Length; type++)
            cardsNum[type] = skillCardDic.GetValueOrDefault((SkillCardType)type)?.cardNum ?? 0;
        return cardsNum;
    }

    public void RemoveUseCard(SkillCardType type, BallCombineInfo? info)
    {
        var player = GameMgr.getInst();
        (Energy, Coins, cardId) = (player.engryNum, player.gold, (int)type);
        player.getPropNum(out ItemPen, out ItemPiggyBank, out ItemCube);
        if (!skillCardDic.TryGetValue(type, out var item))
            return;
        if (info is not null)
            item.ballCombineInfos.Remove(info);
        if (--item.cardNum > 0)
        {
            item.ShowCount();
            return;
        }
        item.Object.Destroy(1);
        skillCardDic.Remove(type);
    }

    protected override void OnCreate()
    {
        cardParent = Object.Child("Scroll View/Viewport/Content");
        mask = Object.Child("Mask");
        mask.SetActive(false);
    }
}
