using Game.Foundation;
using LevelEditor;

namespace Game.Screens;

/// <summary>A bar with a monster's face for each wave of the level, crossed out once the wave has passed.</summary>
public sealed class WaveStrip
{
    /// <summary>With less, the faces shrink so that the bar still shows between them.</summary>
    private const float RoomForIcon = 90;

    private readonly ImageWidget bar;
    private readonly List<SceneObject> passedMarks = [];

    /// <summary>Fills an empty strip with copies of its hidden child "WaveImage".</summary>
    public WaveStrip(SceneObject strip, IReadOnlyList<WaveInfo> waves)
    {
        bar = strip.Get<ImageWidget>();
        bar.FillAmount = 0;
        var pattern = strip.Child("WaveImage");
        pattern.SetActive(false);
        var room = strip.Rect.Size.X / waves.Count;
        for (var i = 0; i < waves.Count; i++)
        {
            var icon = pattern.Copy(strip);
            icon.SetActive(true);
            icon.Rect.AnchoredPosition += new Vector2(room * (i + 0.5f) - strip.Rect.Size.X / 2, 0);
            icon.LocalScale = new(MathF.Min(1, room / RoomForIcon));
            if (FaceOf(waves[i].waveType) is { } face)
                icon.Get<ImageWidget>().Paint(face, nativeSize: true);
            passedMarks.Add(icon.Child("ChaImg"));
        }
    }

    public int Count => passedMarks.Count;

    public void Show(int passedWaves, float fill)
    {
        for (var i = 0; i < passedMarks.Count; i++)
            passedMarks[i].SetActive(i < passedWaves);
        bar.FillAmount = fill;
    }

    private static string? FaceOf(LevelEditorData.WaveType type) => type switch
    {
        LevelEditorData.WaveType.Normal => GameConst.PATH_Sprite_WaveImageNormal,
        LevelEditorData.WaveType.Boss => GameConst.PATH_Sprite_WaveImageBoss,
        _ => null,
    };
}
