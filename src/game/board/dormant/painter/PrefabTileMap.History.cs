/*
 * Records what a stroke changes and plays it back. The drawing methods ask MayChange first and
 * pass what they did to Record, which collects it in historyTemp until ChangeOver makes it one
 * step of historyChange. Undo and Redo move historyIndex and hand each change to Replay, which
 * calls the same drawing methods with recording off and changedList ignored.
 */
namespace LevelEditor;

public sealed partial class PrefabTileMap
{
    /// <summary>The finished strokes, and the last of them that is applied.</summary>
    public List<List<MapChange>> historyChange = [];
    /// <summary>
    /// Is -1 when no stroke is applied, so that CanUndo is false and CanRedo looks at stroke 0.
    /// </summary>
    public int historyIndex = -1;

    /// <summary>The stroke in progress, and the cells that it must not change again.</summary>
    public List<MapChange> historyTemp = [];
    public List<int> changedList = [];

    public bool CanUndo => Has(historyChange, historyIndex);
    public bool CanRedo => Has(historyChange, historyIndex + 1);

    /// <summary>Ends the stroke. What had been undone can no longer be redone.</summary>
    public void ChangeOver()
    {
        // With three strokes and historyIndex at 0 after two undos, stroke 0 is kept and the new
        // one becomes stroke 1.
        historyChange = [.. historyChange.Take(historyIndex + 1), historyTemp];
        historyIndex = historyChange.Count - 1;
        // Needs a new list, since the old one now belongs to historyChange and clearing it would
        // empty the stored stroke.
        historyTemp = [];
        changedList.Clear();
    }

    /// <summary>Goes through the stroke backwards, because its later changes build on its earlier ones.</summary>
    public void Undo()
    {
        if (!CanUndo)
            return;
        foreach (var change in Enumerable.Reverse(historyChange[historyIndex--]))
            Replay(change, undo: true);
    }

    public void Redo()
    {
        if (!CanRedo)
            return;
        foreach (var change in historyChange[++historyIndex])
            Replay(change, undo: false);
    }

    public void ClearHistory()
    {
        historyIndex = -1;
        historyChange.Clear();
        historyTemp.Clear();
    }

    private bool MayChange(int pos, bool ignoreChangedList) =>
        pos >= 0 && pos < CellCount && (ignoreChangedList || !changedList.Contains(pos));

    private void MarkChanged(int pos, bool ignoreChangedList)
    {
        if (!ignoreChangedList)
            changedList.Add(pos);
    }

    private MapChange? Record(MapChange change, bool addHistory)
    {
        // A change made without history also returns null, so null does not prove that nothing
        // happened.
        if (!addHistory)
            return null;
        historyTemp.Add(change);
        return change;
    }

    private void Replay(MapChange change, bool undo)
    {
        // For height and rotation index1 is an amount, so 2 added layers are undone as -2; for a
        // tile index1 is the old brush and index2 the new one.
        var amount = undo ? -change.index1 : change.index1;
        switch (change.type)
        {
            case ChangeType.index:
                DrawTile(change.pos, undo ? change.index1 : change.index2, false, true);
                break;
            case ChangeType.height:
                ChangeHeight(change.pos, amount, false, true);
                break;
            case ChangeType.rotate:
                Rotate(change.pos, amount, false, true);
                break;
            default:
                List<Placement> added = change.Added is null ? [] : [change.Added];
                (undo ? added : change.Removed).ForEach(Erase);
                (undo ? change.Removed : added).ForEach(placed => DrawObject(placed, false, true));
                break;
        }
    }
}
