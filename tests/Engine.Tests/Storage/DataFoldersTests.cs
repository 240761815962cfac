/*
 * Checks where the engine places its data: the default root per platform, and the override that
 * moves every folder checked here below one path. DefaultRoot takes the environment lookup and the
 * platform as arguments, so the Linux rules can be tested on any system. Configure changes static
 * state shared by the process, so each test's clean-up has to clear it.
 */
using Chunkshot.Engine.Storage;

namespace Chunkshot.Engine.Tests.Storage;

public sealed class DataFoldersTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose()
    {
        // The override is cleared before the folder goes, so DataFolders does not keep pointing
        // into it for later tests.
        DataFolders.Configure(null);
        _temp.Dispose();
    }

    /// <summary>
    /// XDG_DATA_HOME counts only when it is an absolute path; a relative one falls back to HOME
    /// just as a missing one does.
    /// </summary>
    [Theory]
    [InlineData("/xdg/data", "/home/ann", "/xdg/data/Chunkshot")]
    [InlineData("", "/home/ann", "/home/ann/.local/share/Chunkshot")]
    [InlineData(null, "/home/ann", "/home/ann/.local/share/Chunkshot")]
    [InlineData("relative/data", "/home/ann", "/home/ann/.local/share/Chunkshot")]
    public void Linux_default_follows_xdg_then_home(string? xdg, string home, string expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };

        Assert.Equal(expected, DataFolders.DefaultRoot(name => env.GetValueOrDefault(name), isLinux: true));
    }

    [Fact]
    public void Elsewhere_the_default_is_local_application_data()
    {
        string expected = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Chunkshot");

        // The lookup answers every name with a path, so a result that used the environment here
        // would show.
        Assert.Equal(expected, DataFolders.DefaultRoot(_ => "/ignored", isLinux: false));
    }

    [Fact]
    public void Override_places_every_folder_below_it_and_creates_files_on_demand()
    {
        DataFolders.Configure(_temp.Path);

        Assert.Equal(_temp.Path, DataFolders.Root);
        Assert.Equal(_temp.File("prefs.json"), DataFolders.StoreFile);
        Assert.Equal(_temp.File("logs"), DataFolders.LogFolder);
        // Has to come before PersistentDataPath is read, because that read creates the folder; the
        // reads above must not have.
        Assert.False(Directory.Exists(_temp.File("files")));
        Assert.Equal(_temp.File("files"), DataFolders.PersistentDataPath);
        Assert.True(Directory.Exists(_temp.File("files")));
    }

    [Fact]
    public void Clearing_the_override_goes_back_to_the_default()
    {
        DataFolders.Configure(_temp.Path);
        DataFolders.Configure(null);

        Assert.Equal(DataFolders.DefaultRoot(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux()), DataFolders.Root);
        Assert.Equal(Path.Combine(DataFolders.Root, "prefs.json"), DataFolders.StoreFile);
    }
}
