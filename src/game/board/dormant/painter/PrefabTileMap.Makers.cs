/*
 * Makes scene objects from the brush templates and works out where they stand. The public makers
 * differ in the kind that they hand to CreateObject, which picks the template, names the object
 * and sets its place and turn. Nothing is entered in the map's records here: Put does that, and
 * notes the lift that FreshPrefabHeight adds again when the stack of tiles changes.
 */
namespace LevelEditor;

public sealed partial class PrefabTileMap
{
    public SceneObject? CreatePrefab(int pos, int index) => CreateObject(new(pos, ObjectBrushes.Piece, index));

    public SceneObject? CreateGround(int pos, int index) => CreateObject(new(pos, ObjectBrushes.Ground, index));

    public SceneObject? CreateGrounUp(int pos, int index) => CreateObject(new(pos, ObjectBrushes.RaisedGround, index));

    public SceneObject? CreateRoadEffect(int pos, int index) => CreateObject(new(pos, ObjectBrushes.Road, index));

    /// <summary>Keeps the cell's object as far above its top tile as it was drawn.</summary>
    public void FreshPrefabHeight(int pos) => prefabObjMap[pos]?.Position = TopOf(pos) + lifts.GetValueOrDefault(pos);

    /// <summary>
    /// Lies one layer step above the top tile: with mapHeight 2 the top tile is made at height 2,
    /// and this asks for height 3.
    /// </summary>
    private Vector3 TopOf(int pos) => GetPosition(pos, mapHeight[pos] + 1);

    private List<Template> ListOf(ObjectBrushes brushes) => brushes switch
    {
        ObjectBrushes.Piece => prefabBrushList,
        ObjectBrushes.Ground => prefabGroundList,
        ObjectBrushes.RaisedGround => prefabGroundUpList,
        _ => prefabRoadList,
    };

    private SceneObject? CreateObject(Placement placed)
    {
        var (pos, brushes, index) = placed;
        if (ListOf(brushes).ElementAtOrDefault(index)?.Create(Object) is not { } made)
        {
            Log.Error($"不存在的prefab笔刷{index}");
            return null;
        }
        // The last two kinds use the height and turn that the object came with, so they must be
        // read before the object is moved below. A local height of 0.5 gives a lift of 1.5.
        var (prefix, lift, rotation) = brushes switch
        {
            ObjectBrushes.Piece => ("prefab_", 4, Quaternion.Identity),
            ObjectBrushes.Ground => ("Ground_", 0, Quaternion.Identity),
            ObjectBrushes.RaisedGround => ("prefab_", made.LocalPosition.Y + 1, made.LocalRotation),
            _ => ("Road_", made.LocalPosition.Y + 1, made.LocalRotation),
        };
        (made.Name, made.Position, made.Rotation) = (prefix + pos, TopOf(pos) + Vector3.UnitY * lift, rotation);

        // These three ground brushes are the ones that take the level's colours.
        if (brushes == ObjectBrushes.Ground && index is 5 or 16 or 26 && made.Find<LevelItemBehaviour>() is { } entry)
        {
            // Copies the array, so that the entry and the map do not share one.
            entry.itemColorArray = [.. itemColorArray];
            LevelItemBehaviour.updateColor();
        }
        return made;
    }
}
