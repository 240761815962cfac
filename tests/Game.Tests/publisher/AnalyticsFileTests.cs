/*
 * Leaves analytics files with broken endings behind and checks both sides: AnalyticsFile.Append
 * drops an unfinished last line before its first row, and AnalyticsQueue.ReadFile skips what it
 * cannot read. Each test has its own temporary folder, deleted by Dispose.
 */
using Chunkshot.Game.Publisher.Sdk;

namespace Chunkshot.Game.Tests.Publisher;

/// <summary>A run's rows start on a fresh line whatever a killed or full-disk run left at the end of the file.</summary>
public sealed class AnalyticsFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string FilePath => Path.Combine(_folder.Path, AnalyticsQueue.FileName);

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// File content, then the part that must survive. The long tails make the search for the last
    /// newline go far back: 10,000 characters in one case, and 4095 plus the newline, 4096
    /// together, in the other.
    /// </summary>
    public static TheoryData<string, string> LeftByTheLastRun => new()
    {
        { "", "" },
        { "{\"name\":\"a\"}\n", "{\"name\":\"a\"}\n" },
        { "{\"name\":\"a\"}\n{\"name\":\"b", "{\"name\":\"a\"}\n" },
        { "{\"name\":\"torn", "" },
        { "{\"name\":\"a\"}\n" + new string('x', 10_000), "{\"name\":\"a\"}\n" },
        { new string('y', 5000) + "\n" + new string('z', 4095), new string('y', 5000) + "\n" },
    };

    [Theory]
    [MemberData(nameof(LeftByTheLastRun))]
    public void The_first_row_of_a_run_follows_the_last_whole_line(string left, string kept)
    {
        File.WriteAllText(FilePath, left);
        var file = new AnalyticsFile(FilePath);

        file.Append("{\"name\":\"new\"}");
        file.Append("{\"name\":\"next\"}");

        Assert.Equal(kept + "{\"name\":\"new\"}\n{\"name\":\"next\"}\n", File.ReadAllText(FilePath));
    }

    [Fact]
    public void Readers_skip_a_torn_line_and_keep_the_rows_around_it()
    {
        File.WriteAllText(FilePath, "{\"name\":\"a\"}\n{\"name\":\"b\n\n{\"name\":\"c\",\"param1\":3}\n{\"na");

        var rows = AnalyticsQueue.ReadFile(FilePath);

        Assert.Equal([new AnalyticsRow("a"), new AnalyticsRow("c", 3)], rows);
    }
}
