namespace Chunkshot.Engine.Logging;

// Stand-in until the full log lands.
public static class Log
{
    public static void Info(string m) => Console.Error.WriteLine(m);
    public static void Warning(string m) => Console.Error.WriteLine("warning: " + m);
    public static void Error(string m) => Console.Error.WriteLine("error: " + m);
    public static void Exception(Exception e, string? context = null) => Console.Error.WriteLine($"exception: {context}: {e}");
}
