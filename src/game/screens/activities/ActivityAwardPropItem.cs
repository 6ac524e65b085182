/*
 * Writes a prop's count and paints its icon; ActivityGetPopups adds one for each prop in the
 * claimed row.
 */
using Game.Foundation;

namespace Game.Screens;

/// <summary>One prop of a claimed reward.</summary>
public sealed class ActivityAwardPropItem : UIBase
{
    public void Init(PropItemInfo info)
    {
        Object.Write("num", "×" + info.num);
        Object.Child<ImageWidget>("icon").Paint(GameConst.PATH_Sprite_props + ResourcesMgr.getInst().getPropItemProps(info.id)?.imageId);
    }
}
