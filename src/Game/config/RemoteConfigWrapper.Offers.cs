/*
 * Supplies the settings for timed offers as typed, get-only properties. Each one hands its key to
 * Read, which fetches the stored value from the active record and lets the key convert it. Nothing
 * is held between calls, so code that needs one consistent offer should copy the values together.
 */
namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // Timed offers.
    public static int StarterPackTimeSeconds => Read(RemoteKeys.StarterPackTimeSeconds);
    public static int GunOfferTimeSeconds => Read(RemoteKeys.GunOfferTimeSeconds);
    public static int GearsOfferCount => Read(RemoteKeys.GearsOfferCount);
    public static int GearsOfferDurationSeconds => Read(RemoteKeys.GearsOfferDurationSeconds);
    public static int GearsOfferIntervalSeconds => Read(RemoteKeys.GearsOfferIntervalSeconds);
    public static bool StarterPackExtended => Read(RemoteKeys.StarterPackExtended);
    public static string StarterPackExtendedSkin => Read(RemoteKeys.StarterPackExtendedSkin);
    public static int StarterPackExtendedShields => Read(RemoteKeys.StarterPackExtendedShields);
    public static string GunOfferExtendedSlot1 => Read(RemoteKeys.GunOfferExtendedSlot1);
    public static string GunOfferExtendedSlot2 => Read(RemoteKeys.GunOfferExtendedSlot2);
    public static int GunOfferExtendedShields => Read(RemoteKeys.GunOfferExtendedShields);
    /// <summary>
    /// A record stores int, float or string, so this list is made from a text when the key reads
    /// it.
    /// </summary>
    public static List<int> GunOfferExtendedHelicopterOrder => Read(RemoteKeys.GunOfferExtendedHelicopterOrder);
    public static List<int> GunOfferExtendedSkinOrder => Read(RemoteKeys.GunOfferExtendedSkinOrder);
}
