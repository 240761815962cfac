namespace Chunkshot.Game.Level;

/// <summary>An open screen as the start steps use it: they close it or wait for it to close.</summary>
public interface ILevelScreen
{
    /// <summary>Raised once when the screen has closed.</summary>
    event Action? Closed;

    void Close();
}
