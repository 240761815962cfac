/*
 * Reads one chunk file, parses it and prints what ChunkJson makes of it. It takes the raw
 * arguments, not ToolArgs, so a lone argument starting with a dash counts as a path.
 */
using System.Text;
using Chunkshot.Game.Chunks.ChunkSaveSystem;

namespace Chunkshot.Tools.ChunkTool;

/// <summary>`dump FILE`: prints the chunk file as JSON; a malformed file gives exit 2 and the reader's error.</summary>
internal static class DumpCommand
{
    public static int Run(string[] args, TextWriter stdout, TextWriter stderr)
    {
        if (args.Length != 1) throw new ArgumentException("dump needs exactly one FILE");
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(args[0]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An unreadable file is misuse; a ChunkReadException from the parse below passes up to
            // ChunkToolCommand, which returns Malformed.
            return ChunkToolCommand.Fail(stderr, ChunkToolCommand.Misuse, $"cannot read '{args[0]}': {e.Message}");
        }
        var file = ChunkFile.Parse(Path.GetFileNameWithoutExtension(args[0]), bytes);
        stdout.WriteLine(Encoding.UTF8.GetString(ChunkJson.Write(file)));
        return ChunkToolCommand.Ok;
    }
}
