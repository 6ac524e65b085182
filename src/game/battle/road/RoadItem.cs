using Game.Foundation;
using LevelEditor;

namespace Game.Battle;

/// <summary>One cell of the road. The last is the home, with the hearts below it.</summary>
public sealed class RoadItem : Component
{
    private const int Hearts = 5;

    public ItemSaveRoad curItemSaveRoad = null!;
    public SpriteView icon = null!;
    public SpriteView end_Icon = null!;
    public SceneObject lifeImg = null!;
    public readonly List<SceneObject> lifeBgLst = [];
    public int curEndIndex = 1;

    public void Init(ItemSaveRoad item)
    {
        curItemSaveRoad = item;
        icon = Object.Child<SpriteView>("Image");
        end_Icon = Object.Child<SpriteView>("End/End");
        lifeImg = Scene.Get("tempCanvas/lifeIcon");
        lifeBgLst.AddRange(lifeImg.Children);

        Object.Name = "Road  " + RoadGrid.Label(item);
        RoadGrid.Place(Object, item, RoadGrid.DepthOf(item));
        setImageIcon();
        setRoadState();
        GameMgr.getInst().onLifeChangeAction += refreshLifeNum;
        refreshLifeNum(GameMgr.getInst().curLifeNum);
    }

    public void setImageIcon() => icon.Sprite = Picture((int)curItemSaveRoad.itemRoadType);

    public void setRoadState()
    {
        if (curItemSaveRoad.itemRoadType == LevelEditorData.ItemRoad.End1)
            setEndRoadPoint();
    }

    public void setEndRoadPoint()
    {
        Object.Child("End").SetActive(true);
        icon.Object.SetActive(false);
        end_Icon.Object.LocalPosition += new Vector3(0.02f, -0.09f, 0);
        end_Icon.Object.LocalScale = new(1.11f);
        TimerTool.OpenOnce(0.1f, () =>
        {
            lifeImg.Position = end_Icon.Object.Position + new Vector3(0, -0.65f, 0);
            lifeImg.LocalPosition = lifeImg.LocalPosition with { Z = -55 };
        });
    }

    public void refreshLifeNum(int curLift)
    {
        for (var i = 0; i < lifeBgLst.Count; i++)
            lifeBgLst[i].Child("xin").SetActive(i < curLift && curLift <= Hearts);
    }

    /// <param name="index">1 for the sound home, 2 for the battered one.</param>
    public void setEndRoadImageState(int index)
    {
        if (index == curEndIndex || index is not (1 or 2))
            return;
        curEndIndex = index;
        end_Icon.Sprite = Picture(2000 + index);
    }

    public void setRoadColor(Color color) => icon.Color = color;

    protected override void OnDestroy()
    {
        if (GameMgr.getInst().OrNull() is { } game)
            game.onLifeChangeAction -= refreshLifeNum;
    }

    private static Sprite? Picture(int kind) => ResourcesMgr.loadSprite($"road/{kind}");
}
