namespace Chunkshot.Bench;

/// <summary>A fresh temporary folder for a benchmark that writes files; deleted afterwards.</summary>
public static class TempBenchFolder
{
    public static void Run(Action<string> body)
    {
        string dir = Directory.CreateTempSubdirectory("chunkshot-bench-").FullName;
        try { body(dir); }
        finally { Directory.Delete(dir, recursive: true); }
    }
}
