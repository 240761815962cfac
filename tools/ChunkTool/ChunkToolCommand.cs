using Chunkshot.Game.Chunks;

namespace Chunkshot.Tools.ChunkTool;

/// <summary>
/// The chunk tool: `build SRC... -o DIR` compiles chunk sources, `dump FILE` prints a chunk file as JSON,
/// `render FILE -o PNG` draws a chunk. Exit 0 on success, 2 for a malformed chunk or source, 1 for misuse.
/// Nothing it is given makes it throw: every failure ends as a line on stderr.
/// </summary>
public static class ChunkToolCommand
{
    public const string Usage =
        "usage: ChunkTool build SRC... -o DIR [--content DIR]\n" +
        "       ChunkTool dump FILE\n" +
        "       ChunkTool render FILE... -o PNG [--world ID] [--view PROGRESS] [--content DIR]";

    public const int Ok = 0;
    public const int Misuse = 1;
    public const int Malformed = 2;

    public static int Run(string[] args, TextWriter stdout, TextWriter stderr)
    {
        try
        {
            if (args.Length == 0) return Fail(stderr, Misuse, "no command\n" + Usage);
            var rest = args[1..];
            return args[0] switch
            {
                "build" => BuildCommand.Run(ToolArgs.Parse(rest), stdout, stderr),
                "dump" => DumpCommand.Run(rest, stdout, stderr),
                "render" => RenderCommand.Run(ToolArgs.Parse(rest), stdout, stderr),
                "-h" or "--help" or "help" => Help(stdout),
                _ => Fail(stderr, Misuse, $"unknown command '{args[0]}'\n" + Usage),
            };
        }
        catch (ArgumentException e)
        {
            return Fail(stderr, Misuse, e.Message + "\n" + Usage);
        }
        catch (ChunkReadException e)
        {
            return Fail(stderr, Malformed, e.Message);
        }
        catch (ChunkAuthoringException e)
        {
            return Fail(stderr, Malformed, e.Message);
        }
        catch (Exception e)
        {
            return Fail(stderr, Misuse, $"{e.GetType().Name}: {e.Message}");
        }
    }

    public static int Fail(TextWriter stderr, int code, string message)
    {
        stderr.WriteLine("error: " + message);
        return code;
    }

    private static int Help(TextWriter stdout)
    {
        stdout.WriteLine(Usage);
        return Ok;
    }
}
