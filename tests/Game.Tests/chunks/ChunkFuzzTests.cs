using System.Buffers.Binary;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;

namespace Chunkshot.Game.Tests.Chunks;

/// <summary>
/// Random damage to real chunk files (seeded, so a failure repeats): the reader either builds the chunk or fails
/// cleanly. Five thousand mutations in four runs of their own seeds, one class each so they run side by side.
/// </summary>
public abstract class ChunkFuzzTests
{
    private const int Iterations = 1250;

    protected abstract int Seed { get; }

    [Fact]
    public void Mutated_chunk_files_build_or_fail_cleanly()
    {
        var corpus = ChunkCorpus.BuiltFiles().Select(f => (Name: Path.GetFileNameWithoutExtension(f), Bytes: File.ReadAllBytes(f))).ToArray();
        var config = ChunkCorpus.Config;
        var random = new Random(Seed);
        using var scope = new ChunkScope(config);
        int built = 0, refused = 0;
        for (int i = 0; i < Iterations; i++)
        {
            var (name, original) = corpus[random.Next(corpus.Length)];
            var bytes = Mutate(original, random);
            try
            {
                var file = ChunkFile.Parse(name, bytes);
                file.Extensions.CheckTemplates(new ChunkTemplateCheck(file, config));
                var objects = ChunkEditor.Build(file, config, scope.Root.Transform);
                Assert.Equal(file.Transforms.Count, objects.Count);
                built++;
            }
            catch (ChunkReadException e)
            {
                // A clean refusal comes from the checks, never from something that broke while building.
                Assert.True(e.InnerException is null, $"iteration {i} ({name}): {e.InnerException}");
                refused++;
            }
            catch (Exception e)
            {
                Assert.Fail($"iteration {i} ({name}): {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
            }
            for (int c = scope.Root.Transform.ChildCount - 1; c >= 0; c--) GameObject.DestroyImmediate(scope.Root.Transform.GetChild(c).GameObject);
        }
        // Both outcomes must actually be exercised for the test to mean anything.
        Assert.True(built > Iterations / 50, $"only {built} mutated files were read");
        Assert.True(refused > Iterations / 10, $"only {refused} mutated files were refused");
    }

    private static byte[] Mutate(byte[] original, Random random)
    {
        var b = new List<byte>(original);
        int edits = 1 + random.Next(3);
        for (int e = 0; e < edits && b.Count > 0; e++)
        {
            int at = random.Next(b.Count);
            switch (random.Next(7))
            {
                case 0: b[at] = (byte)random.Next(256); break;
                case 1: b[at] ^= (byte)(1 << random.Next(8)); break;
                case 2: b.InsertRange(at, Enumerable.Range(0, 1 + random.Next(6)).Select(_ => (byte)random.Next(256))); break;
                case 3: b.RemoveRange(at, Math.Min(b.Count - at, 1 + random.Next(8))); break;
                case 4: b.RemoveRange(at, b.Count - at); break;
                case 5:
                    if (at + 4 <= b.Count)
                    {
                        int[] extremes = [-1, int.MinValue, int.MaxValue, 0, 65535, 65536, 20, -20];
                        var span = new byte[4];
                        BinaryPrimitives.WriteInt32LittleEndian(span, extremes[random.Next(extremes.Length)]);
                        for (int k = 0; k < 4; k++) b[at + k] = span[k];
                    }
                    break;
                default:
                    if (at + 2 <= b.Count)
                    {
                        // A small id: likely in range, so the mutation reaches the blocks' own checks.
                        b[at] = (byte)random.Next(4);
                        b[at + 1] = 0;
                    }
                    break;
            }
        }
        return b.ToArray();
    }
}
