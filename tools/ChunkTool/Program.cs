/*
 * Hands the arguments and console streams to ChunkToolCommand and exits with its result.
 */
using Chunkshot.Tools.ChunkTool;

return ChunkToolCommand.Run(args, Console.Out, Console.Error);
