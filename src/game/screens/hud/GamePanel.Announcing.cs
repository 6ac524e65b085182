/*
 * Announces each wave with a banner, and previews the road before play begins. openStartBattleTips
 * starts the banner routine, which writes the wave number, picks the picture and plays an opening
 * and a closing clip. showAttackerRoadCor is a separate static routine that works on the road's
 * tiles and ends in HandOver. InitBanner must run before a banner is asked for, since it finds the
 * objects the routine uses.
 */
using Game.Battle;
using Game.Foundation;
using Game.Online;
using LevelEditor;

namespace Game.Screens;

public sealed partial class GamePanel
{
    /// <summary>How many road tiles the preview lights at a time.</summary>
    private const int durationIndex = 4;
    private const float FlashStep = 0.04f;

    public Sprite sp_Normal = null!, sp_Boss = null!;

    private SceneObject tr_StartBattle = null!, tr_startBattleBossTr = null!;
    private Routine? banner;

    public void openStartBattleTips(LevelEditorData.WaveType waveType)
    {
        // Two banner routines at once would play their clips against each other on the same
        // objects.
        banner?.Stop();
        banner = Run(openStartBattleTipsCor(waveType));
    }

    /// <summary>Runs a red light along the road twice, and then hands the level to the player or to the tutorial.</summary>
    public static IEnumerator<Wait> showAttackerRoadCor()
    {
        var tiles = RoadMgr.Instance.CurRoadTrList;
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < tiles.Count; i++)
            {
                // The light goes dark four tiles behind its head: at step 6 tile 6 lights up, and
                // 0.04 seconds later tile 2 goes out.
                Light(tiles[i], true);
                // The first four tiles light up without shaking; the last tile of a longer road
                // shakes with strength 10 instead of 1.
                if (i >= durationIndex)
                    Shake(tiles[i].Object, i == tiles.Count - 1 ? 10 : 1);
                yield return Wait.Seconds(FlashStep);
                if (i >= durationIndex)
                    Light(tiles[i - durationIndex], false);
            }
            // The head has reached the end with up to four tiles still lit. Of 10 tiles this
            // clears 6 to 9; on a road of three, Math.Max keeps the start at 0 instead of -1.
            for (var i = Math.Max(0, tiles.Count - durationIndex); i < tiles.Count; i++)
            {
                Light(tiles[i], false);
                yield return Wait.Seconds(FlashStep);
            }
        }
        HandOver();
    }

    private static void Light(RoadItem tile, bool lit) => tile.Object.Show("ChangeRed", lit);

    private static void Shake(SceneObject tile, float strength)
    {
        // On a short road the first pass is still shaking, and the second would take that size for the tile's own.
        Tween.StopAll(tile, complete: true);
        tile.ShakeScale(1, strength).Eased(Ease.OutBack);
    }

    private static void HandOver()
    {
        var game = GameMgr.getInst();
        // Levels other than 1 and 2 give null, so the player gets control at once. When a guide is
        // due, IsCanControl is left unset here.
        int? guide = game.curLevel switch { 1 => NoviceGuideMgr.FirstOfLevel1, 2 => NoviceGuideMgr.FirstOfLevel2, _ => null };
        if (game.isStartGuide && guide is { } id && !game.isFinishGuideID(id))
            NoviceGuideMgr.Instance.Init(ResourcesMgr.getInst().getGuideInfo(id)!);
        else
            game.IsCanControl = true;
    }

    private void InitBanner()
    {
        tr_StartBattle = Object.Child("startBattle");
        tr_startBattleBossTr = tr_StartBattle.Child("bg/bossbg");
        tr_StartBattle.SetActive(false);
        tr_startBattleBossTr.SetActive(false);
    }

    private IEnumerator<Wait> openStartBattleTipsCor(LevelEditorData.WaveType waveType)
    {
        var game = GameMgr.getInst();
        tr_StartBattle.SetActive(!game.isEditorOpen);
        if (game.isEditorOpen)
        {
            yield return Wait.EndOfFrame;
            yield break;
        }
        AudioMgr.getInst().playSound(GameConst.PATH_Music_waveWindow, 1);
        var content = tr_StartBattle.Child("bg/bg (1)/content");
        content.Write("Text", string.Format(CultureInfo.InvariantCulture, Words.Of(HudText.Wave), game.curWaveNum));
        game.sendMessage(DataPointMgr.Playing_Level_levelNum_Wave_waveNum_Popup, game.curLevel, game.curWaveNum);
        if (waveType is LevelEditorData.WaveType.Normal or LevelEditorData.WaveType.Boss)
        {
            var isBoss = waveType == LevelEditorData.WaveType.Boss;
            content.Child<ImageWidget>("Image").Sprite = isBoss ? sp_Boss : sp_Normal;
            tr_startBattleBossTr.SetActive(isBoss);
        }
        var anim_StartBattle = tr_StartBattle.Get<ClipPlayer>();
        anim_StartBattle.Play("openStartBattleAnim");
        // Current is the clip just started, so each wait lasts as long as its own clip. Without
        // this one the closing clip would cut the opening short.
        yield return Wait.Seconds(anim_StartBattle.Current!.Length);
        anim_StartBattle.Play("closeStartBattleAnim");
        yield return Wait.Seconds(anim_StartBattle.Current.Length);
    }
}
