namespace Chunkshot.Engine.Core;

/// <summary>Where the scene model reports faults in game code without stopping the frame loop.</summary>
internal static class EngineDiagnostics
{
    public static void Error(string message) => Logging.Log.Error(message);

    public static void Exception(Exception e, string context) => Logging.Log.Exception(e, context);
}
