namespace Chunkshot.Engine.Storage;

/// <summary>One host's open store; its pending changes are written when the host lets go of it.</summary>
internal sealed class KeyValueStoreState : IDisposable
{
    public readonly object Gate = new();
    public KeyValueFile? File;
    public bool FollowsDataFolders;
    public Func<bool>? HoldRule;

    public void Close()
    {
        lock (Gate)
        {
            if (File is { IsDirty: true }) File.Save();
            File = null;
            FollowsDataFolders = false;
        }
    }

    public void Dispose() => Close();
}
