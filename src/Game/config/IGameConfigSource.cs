namespace Chunkshot.Game.Config;

/// <summary>
/// Where the current remote record comes from. The local source stands in until the publisher's SDK
/// facade serves its own record through this seam; callers only ever see <see cref="RemoteConfigWrapper"/>.
/// </summary>
public interface IGameConfigSource
{
    /// <summary>The current record; it may be replaced while the game runs, so read it on every use.</summary>
    VexaKitGameConfig GameConfig { get; }
}
