using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Storage;

namespace Chunkshot.Game.Config;

/// <summary>
/// Remote settings on a desktop: the local defaults overlaid by an optional JSON file of key/value pairs,
/// "remote_config.json" in the data folder or <see cref="RemoteConfigWrapper.OverrideFilePath"/>.
/// The file is read once per data folder (each test host has its own) or on <see cref="Reload"/>.
/// </summary>
public sealed class LocalGameConfigSource : IGameConfigSource
{
    public const string FileName = "remote_config.json";

    private VexaKitGameConfig? _config;
    private string? _override;
    private string? _root;
    // The last file read, so reading it again unchanged does not repeat its complaints.
    private (string Path, string Text)? _lastRead;

    public VexaKitGameConfig GameConfig
    {
        get
        {
            string? overridePath = RemoteConfigWrapper.OverrideFilePath;
            string? root = overridePath == null ? DataFolders.Root : null;
            if (_config == null || !string.Equals(overridePath, _override, StringComparison.Ordinal)
                || !string.Equals(root, _root, StringComparison.Ordinal))
            {
                _override = overridePath;
                _root = root;
                _config = Load(overridePath ?? Path.Combine(root!, FileName), mustExist: overridePath != null);
            }
            return _config;
        }
    }

    /// <summary>The file that is read: the override path, or remote_config.json in the data folder.</summary>
    public static string FilePath => RemoteConfigWrapper.OverrideFilePath ?? Path.Combine(DataFolders.Root, FileName);

    /// <summary>Forgets the record; the next read takes the file again.</summary>
    public void Reload() => _config = null;

    private VexaKitGameConfig Load(string path, bool mustExist)
    {
        var config = new VexaKitGameConfig();
        if (!File.Exists(path))
        {
            if (mustExist) Log.Error($"Remote settings: no file at {path}; using the local defaults");
            return config;
        }

        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Remote settings: cannot read {path}: {e.Message}; using the local defaults");
            return config;
        }
        bool again = _lastRead is { } last && last.Path == path && last.Text == text;
        _lastRead = (path, text);
        if (!again) Log.Info($"Remote settings: applying {path}");
        GameConfigOverlay.Apply(config, text, path, report: !again);
        return config;
    }
}
