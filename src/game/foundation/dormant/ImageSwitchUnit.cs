namespace Game.Foundation;

/// <summary>Flips an image through a list of sprites. The last of the list is never shown.</summary>
public sealed class ImageSwitchUnit : Component
{
    public Sprite[] allSp = [];
    public float durationTime = 0.1f;

    private ImageWidget? curImg;
    private int curIndex;
    private float timer;

    protected override void OnStart()
    {
        curImg = Object.Find<ImageWidget>();
        if (allSp is [var first, ..])
            curImg?.Sprite = first;
    }

    protected override void OnStep()
    {
        if (allSp.Length < 2 || curImg is null)
            return;
        if (curIndex >= allSp.Length - 1)
            curIndex = 0;
        timer += Clock.Step;
        if (timer > durationTime)
            (timer, curImg.Sprite) = (0, allSp[curIndex++]);
    }
}
