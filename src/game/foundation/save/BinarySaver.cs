using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Foundation;

/// <summary>The save file: JSON, with a checksum beside the record, since one wrong digit would still be valid JSON.</summary>
public sealed class BinarySaver
{
    /// <summary>The generated serialiser's own options, which its attribute sets, and what an attribute cannot set.</summary>
    private static readonly JsonSerializerOptions Json = new(ArchiveJson.Default.Options)
    {
        ReferenceHandler = ReferenceHandler.Preserve,
    };

    private readonly PasswordVault vault = new();

    public static bool hasFile(string fileName) => File.Exists(fileName);

    public void SerializeObject(Archive toSerialize, string archiveFile)
    {
        toSerialize.ProtectedPassword = vault.Protect(toSerialize.Password);
        var record = JsonSerializer.Serialize(toSerialize, Json);
        SafeFile.Write(archiveFile, $$"""{"sha256":"{{Checksum(record)}}","archive":{{record}}}""");
    }

    /// <summary>Null for a file that cannot be read, is damaged or holds something else.</summary>
    public Archive? DeserializeObject(string archiveFile) => SafeFile.ReadText(archiveFile) is { } text ? Deserialize(text) : null;

    /// <summary>Null for a record that is damaged or holds something else.</summary>
    public Archive? Deserialize(string text)
    {
        if (Parse(text) is not { IsComplete: true } archive)
        {
            Log.Warning("error archive.");
            return null;
        }
        archive.Password = vault.Unprotect(archive.ProtectedPassword);
        return archive;
    }

    private static Archive? Parse(string text)
    {
        try
        {
            using var file = JsonDocument.Parse(text);
            var record = file.RootElement.GetProperty("archive").GetRawText();
            var isWhole = file.RootElement.GetProperty("sha256").ValueEquals(Checksum(record));
            return isWhole ? JsonSerializer.Deserialize<Archive>(record, Json) : null;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string Checksum(string record) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(record)));
}

/// <summary>Made when the game is built: made by reflection, the first save of a run held up its first frame.</summary>
[JsonSerializable(typeof(Archive))]
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
internal sealed partial class ArchiveJson : JsonSerializerContext;
