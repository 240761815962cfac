namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>How the local SDK serves ads.</summary>
public enum AdsMode
{
    /// <summary>No ad is ever ready, and no banner shows.</summary>
    None,

    /// <summary>Every ad is ready and finishes at once with success, as with the SDK's debug switches.</summary>
    Instant,

    /// <summary>Ads load, then show a full-screen overlay with a countdown and a close button.</summary>
    Normal,
}
