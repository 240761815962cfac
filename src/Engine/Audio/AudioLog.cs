namespace Chunkshot.Engine.Audio;

/// <summary>
/// Where the audio layer reports problems. Sounds are never worth a crash, so failures are written
/// here and the caller gets nothing back. The host points these at the engine log.
/// </summary>
public static class AudioLog
{
    public static Action<string> Error { get; set; } = DefaultError;
    public static Action<string> Warning { get; set; } = DefaultWarning;

    public static void ResetToDefaults()
    {
        Error = DefaultError;
        Warning = DefaultWarning;
    }

    private static void DefaultError(string message) => Console.Error.WriteLine("[error] " + message);
    private static void DefaultWarning(string message) => Console.Error.WriteLine("[warning] " + message);
}
