namespace Chunkshot.Game.Chunks;

/// <summary>
/// A value the chunk format cannot store as given (an angle beyond the int16 range, an object id past
/// 65535, a parent cycle...). The writing side refuses it instead of wrapping it into another value.
/// </summary>
public sealed class ChunkAuthoringException : Exception
{
    public ChunkAuthoringException(string message) : base(message) { }
}
