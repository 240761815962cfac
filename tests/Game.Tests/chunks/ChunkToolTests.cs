/*
 * Runs the chunk tool's command inside the test process and checks its exit code, standard output
 * and error text. The dump tests go from a well-formed chunk, through one cut short, to a run of
 * random bytes; the build test compiles JSON sources into a temporary folder and compares the
 * result with the corpus. Tests that write files use a fresh GUID name under the temp folder and
 * delete it in a finally block, so a failed assertion leaves nothing behind.
 */
using System.Text.Json;
using Chunkshot.Engine.Assets;
using Chunkshot.Tools.ChunkTool;

namespace Chunkshot.Game.Tests.Chunks;

/// <summary>The chunk tool's contract: exit 0 for valid input, 2 with "error: ..." for malformed input, never an unhandled exception.</summary>
public class ChunkToolTests
{
    /// <summary>
    /// Captures both streams separately, so a test can require one to be empty while the other has
    /// text. An exception escaping the command is not caught here and fails the calling test, which
    /// is how the no-throw part of the contract is checked.
    /// </summary>
    private static (int Code, string Out, string Err) Run(params string[] args)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        int code = ChunkToolCommand.Run(args, stdout, stderr);
        return (code, stdout.ToString(), stderr.ToString());
    }

    [Fact]
    public void Dump_prints_transforms_hierarchy_extensions_and_blocks()
    {
        var (code, output, err) = Run("dump", Path.Combine(ChunkCorpus.BuiltDir, "Tower_Middle_05.bytes"));
        Assert.Equal(0, code);
        Assert.Equal("", err);
        using var json = JsonDocument.Parse(output);
        var root = json.RootElement;
        var first = root.GetProperty("transforms")[1];
        Assert.Equal(1, first.GetProperty("id").GetInt32());
        Assert.Equal(20, first.GetProperty("prefabId").GetInt32());
        Assert.Equal(3, first.GetProperty("rotation").GetArrayLength());
        Assert.Equal(0, root.GetProperty("hierarchy")[0].GetProperty("parentId").GetInt32());
        // The list is compared with its own sorted copy below, so the dump must give extension
        // indexes in ascending order; index 5 is then the key used to look up its block.
        var indexes = root.GetProperty("extensions").EnumerateArray().Select(e => e.GetInt32()).ToList();
        Assert.Equal(indexes.Order(), indexes);
        Assert.Contains(5, indexes);
        var segment = root.GetProperty("blocks").GetProperty("5");
        Assert.Equal("PathSegmentExtension", segment.GetProperty("extension").GetString());
        Assert.Equal(3, segment.GetProperty("records")[0].GetProperty("LinkedEnemies").GetArrayLength());
    }

    [Fact]
    public void Dump_of_a_damaged_file_exits_2_with_the_readers_error()
    {
        var path = Path.Combine(Path.GetTempPath(), $"chunk-{Guid.NewGuid():N}.bytes");
        // Keeping the first 40 bytes leaves a genuine beginning with the rest missing, so the
        // reader fails part-way and can report the byte it had reached.
        File.WriteAllBytes(path, ChunkCorpus.Built("Tower_Middle_01")[..40]);
        try
        {
            var (code, output, err) = Run("dump", path);
            Assert.Equal(2, code);
            Assert.Equal("", output);
            Assert.StartsWith("error: Chunk '", err);
            Assert.Contains("at byte", err);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void Random_bytes_never_make_the_tool_throw()
    {
        // The fixed seed repeats the same 300 inputs on every run, so a failure can be reproduced.
        var random = new Random(7);
        var path = Path.Combine(Path.GetTempPath(), $"chunk-{Guid.NewGuid():N}.bytes");
        try
        {
            for (int i = 0; i < 300; i++)
            {
                var bytes = new byte[random.Next(0, 200)];
                random.NextBytes(bytes);
                // Every third input starts with up to 599 bytes of a real chunk, which gets the
                // reader past the opening checks that pure noise would seldom pass.
                if (i % 3 == 0) bytes = [.. ChunkCorpus.Built("Tower_Entrance_01").Take(random.Next(600)), .. bytes];
                File.WriteAllBytes(path, bytes);
                var (code, output, err) = Run("dump", path);
                // Either outcome is accepted, as noise may happen to parse, but exit code and
                // streams must agree: 0 with JSON and no error text, or 2 with an error line.
                Assert.True(code == 0 ? err == "" && output.StartsWith('{') : code == 2 && err.StartsWith("error: "), $"exit {code}: {err}");
            }
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void Build_compiles_sources_and_refuses_bad_ones_with_exit_2()
    {
        var dir = Path.Combine(Path.GetTempPath(), $"chunk-{Guid.NewGuid():N}");
        Directory.CreateDirectory(dir);
        try
        {
            var bad = Path.Combine(dir, "Bad.json");
            File.WriteAllText(bad, """{ "objects": [ { "id": "root", "prefab": "Chunks/Nothing" } ] }""");
            var good = Path.Combine(ChunkCorpus.SourceDir, "Roofs", "Roof_default_01.json");
            var output = Path.Combine(dir, "out");
            // The good source and the bad one go into one call: the exit code is 2, yet the good
            // chunk is still written, byte for byte equal to the corpus. The output folder does
            // not exist beforehand, so the tool has to create it.
            var (code, stdout, err) = Run("build", good, bad, "-o", output, "--content", ChunkCorpus.ContentDir);
            Assert.Equal(2, code);
            Assert.Contains("error: " + bad, err);
            Assert.Contains("built", stdout);
            Assert.Equal(ChunkCorpus.Built("Roof_default_01"), File.ReadAllBytes(Path.Combine(output, "Roof_default_01.bytes")));
            Assert.Equal(0, Run("build", good, "-o", output, "--content", ChunkCorpus.ContentDir).Code);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
            Assets.Reset(); // the tool points the asset root at the content it was given
        }
    }

    /// <summary>
    /// Exit 1 is kept apart from exit 2: a missing command, an unknown one, an option without its
    /// value or a file that does not exist is misuse, while a file that exists but cannot be parsed
    /// gives 2.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("frobnicate")]
    [InlineData("build", "-o")]
    [InlineData("dump")]
    [InlineData("dump", "/no/such/file.bytes")]
    public void Misuse_exits_1_with_an_error_line(params string[] args)
    {
        var (code, _, err) = Run(args);
        Assert.Equal(1, code);
        Assert.StartsWith("error: ", err);
    }
}
