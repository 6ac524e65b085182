/*
 * Plays a card against the attackers on the field. PlayOnAttackers takes the foremost attacker as
 * its aim, lets the stronger rocket and bomb cards look for a better point near it, and hands the
 * points to Volley, which makes the bullets. Both searches list candidate points and let Fullest
 * count the attackers that each would cover.
 */
using Game.Foundation;

namespace Game.Battle;

public sealed partial class SkillCard
{
    private const float yInterval = 0.5f, bombEffectRange = 0.75f;

    /// <summary>Searches start this far below their point, since they leave out what is exactly level with it.</summary>
    private const float Slack = 0.01f;

    private void PlayOnAttackers()
    {
        // With no attacker on any lane this is the zero point, and the card is played there all
        // the same.
        var front = FrontTarget();
        switch (skillCardType)
        {
            case SkillCardType.Rocket:
                Volley.RocketPair(front, sideways: Rng.Range(0, 2) == 1);
                break;
            case SkillCardType.Bomb:
                Volley.Bomb(front);
                break;
            case SkillCardType.Rocket_Rocket:
                Volley.RocketCross(FullestRow(front), scale: 1);
                break;
            case SkillCardType.Bomb_Bomb:
                Volley.Bomb(BestBombSpot(front));
                break;
            case SkillCardType.Rocket_Bomb:
                // Three upright pairs, one lane apart, and three level pairs, 0.5 apart, make
                // twelve rockets around the aim.
                for (var side = -1; side <= 1; side++)
                {
                    Volley.RocketPair(front + new Vector3(side * runWayInterval, 0, 0), sideways: false);
                    Volley.RocketPair(front + new Vector3(0, side * yInterval, 0), sideways: true);
                }
                break;
            case SkillCardType.Ball or SkillCardType.Ball_Ball or SkillCardType.Rocket_Ball or SkillCardType.Bomb_Ball:
                FireBall();
                break;
        }
    }

    /// <summary>Where the lowest of the lanes' first attackers stands.</summary>
    private Vector3 FrontTarget() =>
        allSpawner.SelectMany(lane => lane.attackList.Take(1)).MinBy(first => first.Object.Position.Y)?.Object.Position ?? default;

    private Vector3 FullestRow(Vector3 start)
    {
        List<Vector3> rows = [start];
        // Rows go up in steps of 0.5 until one reaches or passes the top: from 1 with a top of 2.2
        // they are 1, 1.5, 2 and 2.5. A start above the top stays the only row.
        while (rows[^1].Y < Bounds.runWayUpy)
            rows.Add(rows[^1] + new Vector3(0, 0.5f, 0));
        // The rows are listed from the bottom up, so of equally full ones the lowest wins.
        return Fullest(rows,
            (attacker, row) => CommonTool.CheckRectangleMiddleRange2(attacker, row, 2 * runWayInterval, 16 * runWayInterval));
    }

    private Vector3 BestBombSpot(Vector3 front)
    {
        var aside = new Vector3(runWayInterval, 0, 0);
        // The aim comes first, so the bomb moves a lane aside only where it covers more attackers.
        // The area passed on is 3 by 1.5.
        return Fullest([front, front + aside, front - aside],
            (attacker, spot) => CommonTool.CheckRectangleRange2(attacker, spot, 4 * bombEffectRange, 2 * bombEffectRange));
    }

    /// <summary>The first of the points that cover the most attackers.</summary>
    private static Vector3 Fullest(List<Vector3> points, Func<Vector3, Vector3, bool> covers) =>
        points.MaxBy(point => Field.allAttackers.Count(attacker => covers(attacker.Object.Position, point with { Y = point.Y - Slack })));
}
