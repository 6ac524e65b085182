/*
 * Writes the amount and paints the icon, on the same UI asset that ActivityGetPopups uses for
 * props.
 */
using Game.Foundation;

namespace Game.Screens;

/// <summary>The gold of a claimed reward.</summary>
public sealed class ActivityAwradGoldItem : UIBase
{
    public void Init(int num, string imagePath)
    {
        Object.Write("num", "×" + num);
        Object.Child<ImageWidget>("icon").Paint(GameConst.PATH_Sprite_props + imagePath);
    }
}
