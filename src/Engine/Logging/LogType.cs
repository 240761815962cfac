namespace Chunkshot.Engine.Logging;

/// <summary>
/// Kind of a log message. Error and Exception are the most severe, then Assert, Warning and Log.
/// The numeric values are fixed so saved filters keep their meaning.
/// </summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
