using System.Text.Json;
using System.Text.Json.Serialization;

namespace LevelEditor;

/// <summary>Level files are written by hand: comments and trailing commas are fine, but a misspelt key is an error.</summary>
internal static class LevelJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        TypeInfoResolver = LevelFileJson.Default,
    };
}

/// <summary>Made when the game is built: made by reflection, it held up the first scene by a tenth of a second.</summary>
[JsonSerializable(typeof(LevelFile.Contents))]
internal sealed partial class LevelFileJson : JsonSerializerContext;
