/*
 * Compiles chunk sources one after another and turns the outcome into an exit code. Run checks the
 * arguments, has ContentFolder load the template table, then draws paths from Sources and hands
 * each to ChunkCompiler. An authoring or file error in one source is printed and counted, and the
 * loop goes on to the next.
 */
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.Authoring;

namespace Chunkshot.Tools.ChunkTool;

/// <summary>`build SRC... -o DIR`: compiles each source (a .json file, or every .json in a folder) into DIR/name.bytes.</summary>
internal static class BuildCommand
{
    public static int Run(ToolArgs args, TextWriter stdout, TextWriter stderr)
    {
        if (args.Inputs.Count == 0) throw new ArgumentException("build needs at least one source");
        if (args.Output is null) throw new ArgumentException("build needs -o DIR");
        var config = ContentFolder.Open(args.Content);
        int failed = 0;
        foreach (var source in Sources(args.Inputs))
        {
            try
            {
                var path = ChunkCompiler.CompileFile(source, args.Output, config);
                stdout.WriteLine($"built {path} ({new FileInfo(path).Length} bytes)");
            }
            catch (Exception e) when (e is ChunkAuthoringException or IOException or UnauthorizedAccessException)
            {
                stderr.WriteLine($"error: {source}: {e.Message}");
                failed++;
            }
        }
        return failed == 0 ? ChunkToolCommand.Ok : ChunkToolCommand.Malformed;
    }

    private static IEnumerable<string> Sources(IEnumerable<string> inputs)
    {
        foreach (var input in inputs)
        {
            // Runs lazily, so a missing input throws only when Run's loop reaches it, after
            // earlier inputs are built. Ordinal sorting keeps the order independent of how the
            // file system lists files.
            if (Directory.Exists(input))
                foreach (var file in Directory.GetFiles(input, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal)) yield return file;
            else if (File.Exists(input)) yield return input;
            else throw new ArgumentException($"source '{input}' does not exist");
        }
    }
}
