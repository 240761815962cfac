/*
 * Checks the log's file output: which messages are written, how files rotate, and what happens
 * with a bad folder or many threads. Each test points the process-wide log at a "logs" folder
 * inside its own temporary folder, writes through the Log helpers, and reads the files back. The
 * base class supplies that folder and a capture of the logged messages, which shows delivery apart
 * from the file.
 */
using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.Tests.Logging;

[Collection(ProcessLogCollection.Name)]
public sealed class LogFileTests : IsolatedTest
{
    public override void Dispose()
    {
        // Runs before the base class disposes the temporary folder, so the process-wide log is no
        // longer set to a path inside it.
        Log.SetLogFolder(null);
        base.Dispose();
    }

    private string LogsFolder => Temp.File("logs");

    private string[] ReadLines(string name) => File.ReadAllLines(Path.Combine(LogsFolder, name));

    [Fact]
    public void Messages_that_pass_the_filter_are_appended_to_the_file_in_a_created_folder()
    {
        Log.SetLogFolder(LogsFolder);
        Log.FilterLogType = LogType.Warning;

        Log.Info("dropped");
        Log.Warning("kept warning");
        Log.Error("kept error");

        Assert.Equal(Path.Combine(LogsFolder, "chunkshot.log"), Log.FilePath);
        var lines = ReadLines("chunkshot.log");
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("[Warning] kept warning", lines[0]);
        Assert.EndsWith("[Error] kept error", lines[1]);
    }

    [Fact]
    public void Warnings_reach_the_file_even_when_the_filter_keeps_only_errors()
    {
        Log.SetLogFolder(LogsFolder);
        Log.FilterLogType = LogType.Error;
        var raised = new List<string>();
        // Records what the event delivers, to compare with the file. With the filter at Error the
        // warning goes to the file but not to the handlers, while the info message reaches
        // neither.
        Action<LogType, string> record = (_, text) => raised.Add(text);
        Log.MessageLogged += record;
        try
        {
            Log.Info("dropped");
            Log.Warning("kept warning");
            Log.Error("kept error");
        }
        finally { Log.MessageLogged -= record; }

        var lines = ReadLines("chunkshot.log");
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("[Warning] kept warning", lines[0]);
        Assert.EndsWith("[Error] kept error", lines[1]);
        Assert.Equal(["kept error"], raised);
    }

    [Fact]
    public void Rotation_keeps_three_old_files_each_under_the_limit_and_in_order()
    {
        const int limit = 1000;
        Log.SetLogFolder(LogsFolder, limit, 3);

        // Each line has at least 70 characters, so 200 of them exceed 14000 bytes, while four
        // files of 1000 hold at most 4000. The oldest lines must therefore be dropped.
        for (int i = 0; i < 200; i++) Log.Info($"line {i:D4} " + new string('x', 60));

        Assert.Equal(["chunkshot.log", "chunkshot.log.1", "chunkshot.log.2", "chunkshot.log.3"], Temp.Names("logs"));
        foreach (string name in Temp.Names("logs")) Assert.InRange(new FileInfo(Path.Combine(LogsFolder, name)).Length, 1, limit);

        // Oldest to newest, the kept files hold one unbroken run of lines ending with the last one.
        var numbers = new[] { "chunkshot.log.3", "chunkshot.log.2", "chunkshot.log.1", "chunkshot.log" }
            .SelectMany(ReadLines)
            .Select(line => int.Parse(line.Split("line ")[1][..4]))
            .ToList();
        Assert.Equal(199, numbers[^1]);
        Assert.Equal(Enumerable.Range(numbers[0], numbers.Count), numbers);
    }

    [Fact]
    public void Default_rotation_happens_at_one_mebibyte()
    {
        Log.SetLogFolder(LogsFolder);
        string filler = new string('y', 100);

        // The text alone is 1,100,000 bytes, above the 1,048,576 of one mebibyte, so a rotation is
        // certain.
        for (int i = 0; i < 11000; i++) Log.Info(filler);

        long rotated = new FileInfo(Path.Combine(LogsFolder, "chunkshot.log.1")).Length;
        // The file may stop short of the limit by less than one line, since a line that does not
        // fit goes to the next file; 200 bytes leaves room for that.
        Assert.InRange(rotated, 1024 * 1024 - 200, 1024 * 1024);
        Assert.False(File.Exists(Path.Combine(LogsFolder, "chunkshot.log.2")));
    }

    [Fact]
    public void A_folder_that_cannot_be_created_costs_only_the_file()
    {
        // A file occupies the parent path, so no directory can be created beneath it.
        string blocker = Temp.Write("blocker", "a file where the folder should be");
        Log.SetLogFolder(Path.Combine(blocker, "logs"));

        Log.Error("still reported");
        Log.Error("and again");

        // The exact list also shows that the failed file is not itself reported as an additional
        // error.
        Assert.Equal(["still reported", "and again"], Logged.Errors);
        Assert.False(Directory.Exists(Path.Combine(blocker, "logs")));
    }

    [Fact]
    public void Lines_from_many_threads_arrive_whole()
    {
        Log.SetLogFolder(LogsFolder);
        const int threads = 8, perThread = 300;

        Parallel.For(0, threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, t =>
        {
            for (int i = 0; i < perThread; i++) Log.Warning($"thread {t} message {i} end");
        });

        var lines = ReadLines("chunkshot.log");
        Assert.Equal(threads * perThread, lines.Length);
        Assert.All(lines, line => Assert.Matches(@"\[Warning\] thread \d message \d+ end$", line));
        // Thread and message numbers make each text unique, so 8 * 300 = 2400 distinct warnings
        // means none was lost or merged.
        Assert.Equal(threads * perThread, Logged.Warnings.Distinct().Count());
    }
}
