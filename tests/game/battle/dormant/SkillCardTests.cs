/*
 * Checks the hand of skill cards: its score, when a card is used up or kept, and what each card's
 * rockets, bombs or balls hit. Deal puts a card straight into the hand, and a test plays it by a
 * click or by calling OnPointerDownEvent. Dummies placed around Front then show the reach of a
 * card by their remaining hit points, and Scene shows the bullets in flight.
 */
namespace Game.Tests.Battle;

public class SkillCardTests
{
    /// <summary>
    /// The tiny speed and the long time keep the wave's own monster and the clock from interfering.
    /// </summary>
    private const string BossWave =
        """{ "monsters": "1x1", "speed": 0.000001, "time": 9999, "boss": true, "bossId": 1001, "bossHp": 500 }""";

    private static readonly Vector3 Front = new(0, 1, 0);

    private static SkillCardPanel Hand => Ui.GamePanel!.skillCardPanel;

    [Fact]
    public void The_hand_scores_its_cards_and_a_tap_uses_one_up()
    {
        using var game = FiringRange.Open(CannonType.Red, out _);
        SkillCardPanel.CreatSkillCareItem(SkillCardType.Bomb, null);
        Assert.Equal((false, 0), (Hand.haveSkillCard(), Hand.GetCurSkillCardScore()));

        var rockets = Deal(SkillCardType.Rocket, count: 2);
        var combined = Deal(SkillCardType.Rocket_Bomb);
        game.Step();
        // A single card scores 1 and a combined one 2: two rockets and one Rocket_Bomb make 2 x 1
        // + 2 = 4. After one of each is used, the remaining rocket scores 1.
        Assert.Equal(4, Hand.GetCurSkillCardScore());
        Assert.Equal([0, 2, 0, 0, 0, 0, 0, 1, 0, 0], Hand.getSkillCardNum());

        Manager.isLockSkillCard = true;
        game.Click(rockets.Object);
        Assert.Equal((2, 0.5f), (rockets.cardNum, rockets.Object.Opacity));

        Manager.isLockSkillCard = false;
        game.Click(rockets.Object);
        game.Click(combined.Object);
        // The second click finds no card left and must not take the number below 0.
        game.Click(combined.Object);
        Assert.Equal((1, 0), (Hand.GetCurSkillCardScore(), combined.cardNum));
        game.Run(1.1f);
        Assert.False(combined.IsAlive());
        Assert.False(rockets.Object.Child("skillcardItem/Mask").IsActive);
    }

    [Fact]
    public void A_card_is_kept_while_the_field_is_empty()
    {
        using var game = TestGame.InLevel(waves: """{ "monsters": "1x2", "speed": 0.000001, "gap": [99, 99], "time": 999 }""");
        game.RunUntil(() => game.Lanes.allAttackers.Count > 0);
        game.Lanes.allAttackers[0].enterSiState();
        Deal(SkillCardType.Bomb).OnPointerDownEvent();
        Assert.True(Hand.haveSkillCard());
    }

    /// <summary>
    /// Pairs of rows close in on an edge: a bomb reaches between 0.7 and 0.8, a double bomb between
    /// 1.45 and 1.55. The offset 0.9, 2 tells Rocket_Bomb, which covers it, from Rocket_Rocket,
    /// which does not.
    /// </summary>
    [Theory]
    [InlineData(SkillCardType.Bomb, 0.7f, 0, true)]
    [InlineData(SkillCardType.Bomb, 0.8f, 0, false)]
    [InlineData(SkillCardType.Bomb_Bomb, 1.45f, 0, true)]
    [InlineData(SkillCardType.Bomb_Bomb, 1.55f, 0, false)]
    [InlineData(SkillCardType.Rocket, 1.5f, 1.5f, false)]
    [InlineData(SkillCardType.Rocket_Rocket, -2, 0, true)]
    [InlineData(SkillCardType.Rocket_Rocket, 0.9f, 2, false)]
    [InlineData(SkillCardType.Rocket_Bomb, 0.9f, 2, true)]
    [InlineData(SkillCardType.Ball_Ball, 2, 2, true)]
    public void A_card_fells_the_front_attacker_and_those_in_its_reach(SkillCardType card, float x, float y, bool falls)
    {
        using var game = FiringRange.Open(CannonType.Red, out _);
        var (front, other) = (game.Dummy(Front, lane: 3), game.Dummy(Front + new Vector3(x, y, 0), lane: 3));
        Deal(card).OnPointerDownEvent();
        // Long enough for the slowest card, the ball, which strikes between 2.9 and 3.2 s.
        game.Run(3.2f);
        Assert.Equal((true, falls), (front.hp == 0, other.hp == 0));
        Assert.Empty(Scene.All<SpecialBulletBase>());
    }

    [Fact]
    public void Double_cards_move_to_where_more_attackers_stand()
    {
        using var game = FiringRange.Open(CannonType.Red, out _);
        game.Dummy(Front, lane: 3);
        game.Dummy(Front + new Vector3(1.1f, 1.5f, 0), lane: 3);
        game.Dummy(Front + new Vector3(-2, 1.5f, 0), lane: 3);
        Deal(SkillCardType.Rocket_Rocket).OnPointerDownEvent();
        Deal(SkillCardType.Bomb_Bomb).OnPointerDownEvent();
        // Read before any frame runs, so these are the places of launch. The other two attackers
        // stand 1.5 above the front one, which draws the rockets up by 1; the bombs shift one lane
        // to the right.
        Assert.Equal(Front.Y + 1, Scene.First<RocketBullet>()!.Object.Position.Y, 0.001f);
        Assert.Equal(game.Lanes.runWayInterval, Scene.First<BombBullet>()!.Object.Position.X, 0.001f);
    }

    [Fact]
    public void A_ball_strikes_two_whole_lanes_a_second_after_its_pulse()
    {
        using var game = FiringRange.Open(CannonType.Red, out _);
        foreach (var lane in new[] { 0, 2, 2, 5, 5 })
            game.Dummy(new Vector3(Layout.LaneX(lane), 1, 0), lane);
        Deal(SkillCardType.Ball).OnPointerDownEvent();
        game.Run(2.9f);
        // The five dummies and one attacker that was already there are still standing, so nothing
        // has been struck yet.
        Assert.Equal(6, game.Lanes.allAttackers.Count);
        game.Run(0.3f);
        // One lane with both of its attackers is left, so lane 0 and one of the two full lanes
        // were emptied completely.
        Assert.Equal([2], game.Lanes.allSpawner.Select(lane => lane.attackList.Count).Where(count => count > 0));
    }

    [Theory]
    [InlineData(SkillCardType.Rocket_Ball, false, 12)]
    [InlineData(SkillCardType.Bomb_Ball, false, 6)]
    [InlineData(SkillCardType.Rocket_Ball, true, 16)]
    [InlineData(SkillCardType.Bomb_Ball, true, 8)]
    [InlineData(SkillCardType.Rocket, true, 2)]
    [InlineData(SkillCardType.Rocket_Bomb, true, 4)]
    [InlineData(SkillCardType.Bomb_Bomb, true, 1)]
    [InlineData(SkillCardType.Ball_Ball, true, 0)]
    public void A_card_fires_its_rockets_or_bombs_and_never_hurts_a_boss(SkillCardType card, bool bossWave, int bullets)
    {
        using var game = FiringRange.Open(CannonType.Red, out _, bossWave ? BossWave : null);
        if (bossWave)
            game.Lanes.CreatBoss(Manager.CurLevelEditorData!.waveList, 1);
        var hp = game.Lanes.allBosss.Sum(boss => boss.hp);
        Deal(card).OnPointerDownEvent();
        // Cards with a ball fire when it is gone. For the others the condition holds at once, so
        // their bullets are counted right after the tap.
        game.RunUntil(() => Scene.First<BallBullet>() is null);
        Assert.Equal(bullets, Scene.All<SpecialBulletBase>().Count);
        game.Run(1.2f);
        Assert.Empty(Scene.All<SpecialBulletBase>());
        Assert.Equal(hp, game.Lanes.allBosss.Sum(boss => boss.hp));
    }

    [Fact]
    public void An_armed_card_waits_for_a_click_on_the_field()
    {
        using var game = FiringRange.Open(CannonType.Red, out _);
        var item = Deal(SkillCardType.Bomb);
        item.InitDrag();
        ClickCardEvent.Instance.AttachNewObject(item.inistateObj!, null);
        // A click at the edge of the screen, off the field, must leave the card armed; the one in
        // the middle uses it.
        game.Click(new Vector2(20, 1300));
        Assert.True(Hand.haveSkillCard());
        game.Click(new Vector2(540, 1300));
        Assert.False(Hand.haveSkillCard());
        Assert.Null(ClickCardEvent.Instance.currentPlaceObj);
    }

    /// <summary>
    /// Bypasses the panel's own way of adding cards and replaces a card of the same type in the
    /// dictionary. The colour is set for all types.
    /// </summary>
    private static SkillCardItem Deal(SkillCardType type, int count = 1)
    {
        var item = ResourcesMgr.getUI(SkillCards.ItemPath, Hand.cardParent, false).Get<SkillCardItem>();
        item.Init(count, type, new() { ballEffectColor = ItemColor.Red });
        return Hand.skillCardDic[type] = item;
    }
}
