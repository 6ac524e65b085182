/*
 * Checks that monster rigs fit the clips and shields that the game expects of them. The file
 * shield.svg in a rig's folder decides the expected result: the first test builds each rig from
 * its template and samples its clips, the second walks a monster in a chosen rig along a road to
 * the right.
 */
namespace Game.Tests.Battle;

public sealed class MonsterRigTests
{
    private static readonly string Rigs = Path.Join(AppContext.BaseDirectory, "content", MonsterRigs.Folder);

    [Fact]
    public void Every_folder_of_parts_is_a_rig_and_a_king_that_play_every_clip_of_their_kind()
    {
        using var game = TestGame.Start();
        foreach (var folder in Assets.FoldersIn(MonsterRigs.Folder))
        {
            var hasShield = File.Exists(Path.Join(Rigs, folder, "shield.svg"));
            foreach (var path in new[] { folder, "king_" + folder })
            {
                var rig = Assets.Template("Prefabs/Monster/" + path).Create().Get<ClipPlayer>();
                // The path is compared along with the flag so that a failing assertion names the
                // rig.
                Assert.Equal((path, hasShield), (path, rig.Object.FindChild("rig/body/shield") is not null));
                Assert.Equal(hasShield ? AnimationSet.Shield : AnimationSet.Plain, AnimationSet.Of(rig));
                // A shielded rig must also have the clips used once its shield is broken. No
                // result is compared, so a clip fails the test only by throwing.
                foreach (var set in hasShield ? [AnimationSet.Shield, AnimationSet.BrokenShield] : new[] { AnimationSet.Plain })
                    Array.ForEach([set.Walk, set.Hit, set.Stun, set.Sleep, set.Scratch, set.Death], clip => rig.Sample(clip, 0.5f));
                if (hasShield)
                    rig.Play(AnimationSet.ShieldBreaks);
            }
        }
    }

    /// <summary>Monster 1 once had a picture of its own that looked the other way; now any monster may wear any rig.</summary>
    [Theory]
    [InlineData(1, "grub")]
    [InlineData(2, "grub")]
    [InlineData(2, "beetle")]
    [InlineData(4, "grub")]
    public void A_monster_carries_a_shield_and_faces_the_way_it_walks_as_its_rig_says(int id, string rig)
    {
        // The real tables are loaded, one row is given another rig, and the result is handed to
        // the game as extra content under the same file name. The files on disk stay as they are,
        // so the rows of the theory do not affect each other.
        var tables = GameExcelCfg.FromJson(File.ReadAllText(Path.Join(AppContext.BaseDirectory, "content", ResourcesMgr.gameExcelPath + ".json")));
        tables.monsterPropsData.allLst.Single(row => row.id == id).iconPath = rig;
        using var game = TestGame.InLevel(field: """
            > > > > > > > E
            """, waves: $$"""{ "monsters": "{{id}}x1", "speed": 0.5 }""",
            adjust: options => options with { ExtraContent = new Dictionary<string, string> { [ResourcesMgr.gameExcelPath + ".json"] = tables.ToJson() } });
        game.RunUntil(() => game.Lanes.allAttackers.Count > 0);
        var monster = game.Lanes.allAttackers[0];
        game.Run(1);

        var hasShield = File.Exists(Path.Join(Rigs, rig, "shield.svg"));
        Assert.Equal(hasShield ? AttackDefenseType.Shield : AttackDefenseType.Normal, monster.attackDefenseType);
        // The walking clip differs too: zou1 belongs to a rig with a shield, zou to one without.
        Assert.Equal(hasShield ? "zou1" : "zou", monster.armature!.Current!.Name);
        // Walking to the right, a drawing that looks left is seen mirrored.
        Assert.True(monster.armature.Object.Child("rig").WorldScale.X < 0, $"Monster {id} in the {rig}'s rig walks backwards.");
    }
}
