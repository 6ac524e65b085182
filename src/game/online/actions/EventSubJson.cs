using System.Text.Json.Serialization;

namespace Game.Online;

/// <summary>A generated serialiser, so that the first event of a run costs no frame.</summary>
[JsonSerializable(typeof(Action19804.EventSub))]
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Serialization)]
internal sealed partial class EventSubJson : JsonSerializerContext;
