namespace Chunkshot.Game.UI;

/// <summary>The publisher's own full-screen windows (an ad, the consent question) that lie over every screen.</summary>
public interface IPublisherWindows
{
    /// <summary>One of them is up: the screens beneath must not react to the back key.</summary>
    bool Covering { get; }
}
