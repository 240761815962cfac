using System.Text.Json;
using System.Text.Json.Serialization;
using Chunkshot.Engine.Assets;

namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>Reads chunk sources strictly: an unknown key is an error, so a misspelt field is never silently dropped.</summary>
public static class ChunkSourceReader
{
    private static readonly JsonSerializerOptions Options = Create();

    /// <exception cref="ChunkAuthoringException">The text is not a well-formed chunk source.</exception>
    public static ChunkSource Parse(string json, string sourceName)
    {
        try
        {
            var source = JsonSerializer.Deserialize<ChunkSource>(json, Options)
                ?? throw new ChunkAuthoringException($"{sourceName}: the source is empty");
            source.Name ??= sourceName;
            return source;
        }
        catch (JsonException e)
        {
            throw new ChunkAuthoringException($"{sourceName}: {e.Message}");
        }
    }

    public static ChunkSource Load(string path) =>
        Parse(File.ReadAllText(path), Path.GetFileNameWithoutExtension(path));

    // The asset layer's mapping, made strict about unknown keys.
    private static JsonSerializerOptions Create() =>
        new(AssetJson.Options) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };
}
