using Chunkshot.Game.Chunks.ChunkSaveSystem;

namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>Compiles chunk sources into chunk files: lay the objects out, capture them, write the bytes.</summary>
public static class ChunkCompiler
{
    /// <exception cref="ChunkAuthoringException">The source names unknown templates or objects, holds a parent cycle, or values the format cannot store.</exception>
    public static ChunkFile Compile(ChunkSource source, ChunkPrefabConfig config)
    {
        if (string.IsNullOrEmpty(source.Name) || !source.Name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-'))
            throw new ChunkAuthoringException($"'{source.Name}' is not a chunk name: use letters, digits, '_' and '-' only");
        return ChunkSceneCapture.Capture(ChunkSceneBuilder.Build(source, config), config);
    }

    public static byte[] CompileToBytes(ChunkSource source, ChunkPrefabConfig config) => Compile(source, config).Write();

    /// <summary>Compiles a source file into DIR/name.bytes and returns the path written.</summary>
    public static string CompileFile(string sourcePath, string outputDir, ChunkPrefabConfig config)
    {
        var source = ChunkSourceReader.Load(sourcePath);
        var bytes = CompileToBytes(source, config);
        Directory.CreateDirectory(outputDir);
        var path = Path.Combine(outputDir, source.Name + ".bytes");
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
