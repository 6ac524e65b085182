using Game.Foundation;

namespace Game.Battle;

/// <summary>One lane of the field, with the spawner that serves one wave.</summary>
public sealed class RunWayItem : Component
{
    public int runWayId;
    public RunWayType runWayType;
    public SceneObject? attackerParent;
    public AttackerSpawner attackerSpawner = null!;
    public List<MilkCartonBullet> milkCartonBullets = [];

    public void Init(RunWayType type, int Id)
    {
        (runWayId, runWayType) = (Id, type);
        SetRunWayColor();
        attackerSpawner.Init(this);
    }

    public void SetRunWayColor()
    {
        var text = runWayType switch
        {
            RunWayType.Yellow => GameConst.yellow,
            RunWayType.Blue => GameConst.blue,
            RunWayType.Red => GameConst.red,
            RunWayType.Green => GameConst.green,
            _ => "",
        };
        Object.Get<SpriteView>().Color = Color.TryParse(text, out var color) ? color : Color.Clear;
    }

    public void SehHighLight() => Object.Get<SpriteView>().Color = Color.White;
}
