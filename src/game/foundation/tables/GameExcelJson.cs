using System.Text.Json.Serialization;

namespace Game.Foundation;

/// <summary>
/// The tables' serialiser, generated when the game is built: made by reflection as the game starts, it cost a fifth of a
/// second before the first frame.
/// </summary>
[JsonSerializable(typeof(GameExcelCfg))]
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
internal sealed partial class GameExcelJson : JsonSerializerContext;
