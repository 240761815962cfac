/*
 * Tells interstitial ads from rewarded ones; the default is Interstitial.
 */
namespace Chunkshot.Game.Publisher.Sdk;

public enum AdKind
{
    Interstitial,
    Rewarded,
}
