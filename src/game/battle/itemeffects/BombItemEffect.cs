using Game.Foundation;

namespace Game.Battle;

/// <summary>A bomb that swells, bursts and tells its owner so.</summary>
public sealed class BombItemEffect : Component
{
    public float targetScale = 1;
    public Action? overCallBack;

    public void Init(Vector3 pos, float scale, Action? overCallBack)
    {
        (Object.Position, targetScale, this.overCallBack) = (pos, scale, overCallBack);
        Run(GoOff(Object.Child("Bomb"), Object.Child("effects_zhadan")));
    }

    private IEnumerator<Wait> GoOff(SceneObject bomb, SceneObject burst)
    {
        burst.SetActive(false);
        bomb.SetActive(true);
        bomb.ScaleTo(targetScale / 2, 0.2f);
        burst.LocalScale = new(targetScale);
        bomb.Get<ClipPlayer>().Play("Effects_ZhaDan");
        yield return Wait.Seconds(0.5f);

        burst.SetActive(true);
        bomb.SetActive(false);
        AudioMgr.getInst().playSound("bomb sound_01", 1);
        yield return Wait.Seconds(0.2f);

        Object.Destroy(0.3f);
        overCallBack?.Invoke();
    }
}
