using System.Text.Json.Serialization;

namespace Game.Foundation;

/// <summary>One tuning number; its id is a <see cref="GameDetailData"/>.</summary>
public sealed class GameDetailProps : ITableRow<GameDetailProps, GameDetailProps>
{
    public int id;
    public string nameEng = "";
    public string nameChs = "";
    /// <summary>Read by the game in every row that it reads, so that a row without it is refused as the configuration is read.</summary>
    [JsonRequired]
    public float number;
    public string des = "";
    public string? effect;

    int ITableRow<GameDetailProps, GameDetailProps>.Key => id;

    public static GameDetailProps Read(SheetRow row) =>
        new() { id = row.Int(0), nameEng = row.Text(1), nameChs = row.Text(2), number = row.Float(3), des = row.Text(4) };

    public GameDetailProps getCopyInfo() => new() { id = id, nameEng = nameEng, nameChs = nameChs, number = number, des = des };
}
