/*
 * Guards the agreement between JSON sources, checked-in bytes and built scenes. One test compiles
 * each source and compares it with its file, one looks for files without a source, and one takes
 * each file through parsing, building and capture back to bytes. Comparison is byte for byte, so a
 * changed source needs its built file regenerated.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.Authoring;
using Chunkshot.Game.Chunks.ChunkSaveSystem;

namespace Chunkshot.Game.Tests.Chunks;

/// <summary>Every authored chunk: its source rebuilds to the checked-in bytes, and reading, writing and rebuilding give them back.</summary>
public class ChunkCorpusTests
{
    public static IEnumerable<object[]> Sources() => ChunkCorpus.SourceNames();

    [Theory]
    [MemberData(nameof(Sources))]
    public void Source_rebuilds_to_the_checked_in_file(string source)
    {
        var parsed = ChunkSourceReader.Load(Path.Combine(ChunkCorpus.SourceDir, source));
        var bytes = ChunkCompiler.CompileToBytes(parsed, ChunkCorpus.Config);
        Assert.Equal(ChunkCorpus.Built(parsed.Name!), bytes);
    }

    /// <summary>
    /// Covers the direction the source-driven tests cannot see: a built file left behind after its
    /// source was removed or renamed.
    /// </summary>
    [Fact]
    public void Every_checked_in_file_has_a_source()
    {
        var sources = ChunkCorpus.SourceFiles().Select(Path.GetFileNameWithoutExtension).ToHashSet();
        var orphans = ChunkCorpus.BuiltFiles().Select(Path.GetFileNameWithoutExtension).Where(n => !sources.Contains(n)).ToList();
        Assert.Empty(orphans);
    }

    [Theory]
    [MemberData(nameof(Sources))]
    public void Read_write_and_scene_capture_give_the_same_bytes(string source)
    {
        var name = Path.GetFileNameWithoutExtension(source);
        var bytes = ChunkCorpus.Built(name);
        var file = ChunkFile.Parse(name, bytes);
        Assert.Equal(bytes, file.Write());

        using var scope = new ChunkScope(ChunkCorpus.Config);
        var objects = ChunkEditor.Build(file, ChunkCorpus.Config, scope.Root.Transform);
        // Template instances are named after their template when read; give back the authored names to compare.
        var scene = new ChunkScene(name, objects.ToList(), file.Transforms.Select(t => t.Name).ToList(),
            file.Transforms.Select(t => t.PrefabId).ToList());
        var captured = ChunkSceneCapture.Capture(scene, ChunkCorpus.Config).Write();
        Assert.Equal(bytes, captured);
        Assert.Empty(scope.Log.Warnings);
        Assert.Empty(scope.Log.Errors);
    }
}
