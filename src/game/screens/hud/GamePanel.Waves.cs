using Game.Battle;
using Game.Foundation;
using Game.Levels;
using Game.Online;

namespace Game.Screens;

public sealed partial class GamePanel
{
    private const float NextButtonAside = 0.65f;

    /// <summary>The wave numbers that a victory passes; a full strip ignores them.</summary>
    public int maxMonster;

    private WaveStrip waveStrip = null!;
    private ButtonWidget btn_NextBtn = null!;
    private ImageWidget img_Next = null!;

    private static RunWayPanel? RunWay => UIMgr.getInst().RunWayPanel;

    public void setWave() => waveStrip = new(upTr.Child("WaveShow"), GameMgr.getInst().CurLevelEditorData!.waveList);

    public void UpdateWave(int curWaveNum, int maxWaveNum, bool isFill)
    {
        if (isFill)
        {
            waveStrip.Show(waveStrip.Count, 1);
            StopRoutines();
            DropFlyingEnergy();
            ShowNextWaveButton(false);
            tr_StartBattle.SetActive(false);
        }
        else if (!GameMgr.getInst().isFail)
        {
            var elapsed = RunWay is { allWaveDelayTime: > 0 } runWay ? runWay.CurAllWaveTimer / runWay.allWaveDelayTime : 0;
            waveStrip.Show(Math.Min(curWaveNum, maxWaveNum) - 1, elapsed);
        }
    }

    public void onWinShow() => UpdateWave(maxMonster, maxMonster, true);

    public static float GetMaxWaveTime() => RunWay?.MaxWaveTime ?? 0;

    private void InitNextWaveButton(SceneObject button)
    {
        btn_NextBtn = button.Get<ButtonWidget>().Bind(CallNextWave);
        img_Next = button.Child<ImageWidget>("Img_Next/Image");
        ShowNextWaveButton(false);
        Run(PlaceNextWaveButton());
    }

    /// <summary>Beside the start of the road, once the road is laid.</summary>
    private IEnumerator<Wait> PlaceNextWaveButton()
    {
        yield return Wait.Seconds(0.2f);
        var start = EditorLevelMgr.getInst().getLevelData(GameMgr.getInst().curLevel)!.roadPathLst[0];
        var aside = start.position.X > 1.5f ? -NextButtonAside : NextButtonAside;
        btn_NextBtn.Object.Position = RoadMgr.Instance.CurRoadTrList[0].Object.Position + new Vector3(aside, 0, 0);
    }

    private void CallNextWave()
    {
        ShowNextWaveButton(false);
        RunWay?.nextWaveFlag = true;
        Report(DataPointMgr.Playing_Level_Num_Nextwave_Click);
    }

    private void ShowNextWaveButton(bool shown)
    {
        btn_NextBtn.Interactable = shown;
        btn_NextBtn.Object.SetActive(shown);
        img_Next.Object.SetActive(shown);
    }

    private IEnumerator<Wait> updateNextWaveTime()
    {
        while (true)
        {
            if (RunWay is { } runWay)
            {
                ShowNextWaveButton(2 * runWay.CurWaveTime > runWay.MaxWaveTime && GameMgr.getInst().curWaveNum < runWay.MaxWaveCount);
                img_Next.FillAmount = runWay.CurWaveTime / runWay.MaxWaveTime;
            }
            // Every frame: a button left standing after its wave moved on would call two waves with one press, and at a slow speed
            // half a second of the game's time is seconds of the player's.
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> updateUpTrData()
    {
        while (true)
        {
            // It waits first: until the wave loop has begun, the wave number is still that of the level before.
            yield return Wait.Seconds(1);
            UpdateWave(GameMgr.getInst().curWaveNum, waveStrip.Count, false);
        }
    }
}
