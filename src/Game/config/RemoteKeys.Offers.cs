/*
 * Declares the remote keys for timed offers. Each initializer calls a helper that builds a key and
 * appends it to the list all areas share, from which the lookup by JSON name is built; a name used
 * twice makes that build throw. Reading applies the key's rule, so the two order texts come out as
 * number lists.
 */
namespace Chunkshot.Game.Config;

// Timed offers: JSON name, local default, the range a number accepts (lowest, highest) and how the wrapper reads each.
public static partial class RemoteKeys
{
    /// <summary>
    /// 28800 seconds are 8 hours; Month is 2,592,000 seconds and is itself still accepted.
    /// </summary>
    public static readonly RemoteKey<int, int> StarterPackTimeSeconds = Int("starter_pack_time_seconds", 28800, 0, Month);
    public static readonly RemoteKey<int, int> GunOfferTimeSeconds = Int("gun_offer_time_seconds", 900, 0, Month);
    public static readonly RemoteKey<int, int> GearsOfferCount = Int("gears_offer_count", 250, 0, 100_000);
    public static readonly RemoteKey<int, int> GearsOfferDurationSeconds = Int("gears_offer_duration_seconds", 14400, 0, Month);
    public static readonly RemoteKey<int, int> GearsOfferIntervalSeconds = Int("gears_offer_interval_seconds", 172800, 0, Month);
    public static readonly RemoteKey<int, bool> StarterPackExtended = FlagOne("start_pack_extended", 0);
    public static readonly RemoteKey<string, string> StarterPackExtendedSkin = Text("start_pack_extended_skin", "118,119,120");
    public static readonly RemoteKey<int, int> StarterPackExtendedShields = Int("start_pack_extended_shields", 20, 0, 1000);
    public static readonly RemoteKey<string, string> GunOfferExtendedSlot1 = Text("gun_offer_extended_slot1", "shield,skin,helicopter");
    public static readonly RemoteKey<string, string> GunOfferExtendedSlot2 = Text("gun_offer_extended_slot2", "skin,helicopter,shield");
    public static readonly RemoteKey<int, int> GunOfferExtendedShields = Int("gun_offer_extended_shields", 20, 0, 1000);
    /// <summary>
    /// An entry that is not a whole number empties the list: "1,x,3" logs this key's name and reads
    /// as no entries, not as 1 and 3.
    /// </summary>
    public static readonly RemoteKey<string, List<int>> GunOfferExtendedHelicopterOrder = Text("gun_offer_extended_helicopter_order", "1,2,3,4,5", RemoteListParser.IntList);
    public static readonly RemoteKey<string, List<int>> GunOfferExtendedSkinOrder = Text("gun_offer_extended_skin_order", "11,9,4", RemoteListParser.IntList);
}
