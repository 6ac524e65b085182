/*
 * Builds the garden behind the menu from sprites, two cannons and three monsters. Build places
 * everything in canvas pixels and scales the whole once by Layout.Pixel, so a new piece needs no
 * conversion of its own. The order passed to Piece decides what covers what, from the sky at 0 to
 * the cannon emblems at 7.
 */
using Game.Battle;
using Game.Foundation;

namespace Game.Templates;

/// <summary>The painted scene behind the menu, measured in canvas pixels.</summary>
public static class MenuGarden
{
    /// <summary>The monsters in the garden: their rows in the monster table, their sizes and where they stand.</summary>
    public static readonly (int Id, float Size, float X, float Y)[] Monsters =
        [(2, 1.25f, -140, -486), (3, 1.45f, 70, -536), (4, 1.8f, 310, -650)];

    public static Template Build() =>
        Node("Garden",
            [
                Piece("sky", "menu/sky", 0),
                Piece("farCloud", "menu/cloud", 1).At(360, 400).Scaled(0.7f).Faded(0.8f),
                Piece("highCloud", "menu/cloud", 1).At(-380, 760).Scaled(0.9f).Faded(0.7f),
                Piece("nearCloud", "menu/cloud", 1).At(-330, 130).Scaled(1.1f),
                Piece("lowCloud", "menu/cloud", 1).At(400, 120),
                Piece("lawn", "menu/garden", 2),
                Piece("flag", "menu/flag", 3).At(0, 396).Scaled(0.6f).Animated("menu", "wave"),
                Piece("tower", "menu/tower", 4).At(0, 45),
                Piece("title", "menu/title", 4).At(0, 595),
                Cannon(CannonType.Blue, aim: -160).At(420, -415),
                Cannon(CannonType.Red, aim: 12).At(-330, -590),
                .. Monsters.Select(monster => Monster(monster.Id, monster.Size).At(monster.X, monster.Y)),
            ])
            .Scaled(Layout.Pixel).Animated("menu", "breeze");

    /// <summary>
    /// The type's number picks the sprites: a type numbered 3 would take "tower/3_2" and
    /// "tower/emblem_3". Only the turret turns by aim, while base and emblem stay upright.
    /// </summary>
    private static Template Cannon(CannonType type, float aim) =>
        Piece(type + "Cannon", "tower/base", 5).Scaled(1.5f).Holding(
            Piece("turret", $"tower/{(int)type}_2", 6).Turned(aim).Animated("menu", "watch"),
            Piece("emblem", $"tower/emblem_{(int)type}", 7));

    /// <summary>The rig of that row of the monster table, as the battle shows it.</summary>
    private static Template Monster(int id, float size)
    {
        // The ids in Monsters must exist in the monster table, or the lookup yields null and
        // building the menu fails.
        var rig = ResourcesMgr.getInst().getMonsterProps(id)!.iconPath;
        // The rig is measured in world units and so is scaled up to pixels, which the shadow, a
        // Piece, already uses. The shadow's -5 ranks it below the rig within the group, and the
        // group as a whole stands at 8.
        return Node(rig + "OnTheRoad",
                Piece("shadow", "monsters/shadow", -5),
                MonsterRigs.Rig(rig).Scaled(Screen.PixelsPerUnit).Set<ClipPlayer>(clips => clips.AutoPlay = AnimationSet.Of(clips).Walk))
            .Scaled(size).Grouped(8);
    }

    private static Template Piece(string name, string sprite, int order) => Art(name, sprite, order, pixelsPerUnit: 1);
}
