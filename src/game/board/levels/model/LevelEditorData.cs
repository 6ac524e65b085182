using Game.Core.Item;

namespace LevelEditor;

/// <summary>One level: the board's pieces, the road with its slots and cannons, the waves and the lives.</summary>
public sealed partial class LevelEditorData
{
    /// <summary>The name of the level's file, whose digits are the level's number.</summary>
    public string name = "";
    public string? editorName;

    /// <summary>Flag i stands for <see cref="ItemColor"/> i + 1. Play does not consult them.</summary>
    public bool[] itemColorArray = [true, true, true, true, false, false];

    /// <summary>The road in walking order.</summary>
    public List<ItemSaveRoad> roadPathLst = [];
    public Vector3 tileSize = new(2.2f, 0, 2.2f);
    public int width = 14;
    public int length = 20;

    /// <summary>The level's lives.</summary>
    public int maxAttackers = 5;
    public List<WaveInfo> waveList = [new()];
    public LevelDifficulty levelDifficulty = LevelDifficulty.Normal;

    /// <summary>The hand rails beside the road.</summary>
    public ItemSavePanel[] itemPanels = [];
    public ItemSavePiece[] itemPiece = [];

    /// <summary>The empty slots and the cannons.</summary>
    public ItemSaveRoad[] itemRoad = [];

    public string EditorName { get => name; set => editorName = value; }
    public ItemSavePanel[] ItemPanels { get => itemPanels; set => itemPanels = value; }
    public ItemSavePiece[] ItemPieces { get => itemPiece; set => itemPiece = value; }
    public ItemSaveRoad[] ItemRoads { get => itemRoad; set => itemRoad = value; }
}
