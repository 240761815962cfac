namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // Timed offers.
    public static int StarterPackTimeSeconds => Active.starter_pack_time_seconds;
    public static int GunOfferTimeSeconds => Active.gun_offer_time_seconds;
    public static int GearsOfferCount => Active.gears_offer_count;
    public static int GearsOfferDurationSeconds => Active.gears_offer_duration_seconds;
    public static int GearsOfferIntervalSeconds => Active.gears_offer_interval_seconds;
    public static bool StarterPackExtended => Active.start_pack_extended == 1;
    public static string StarterPackExtendedSkin => Active.start_pack_extended_skin;
    public static int StarterPackExtendedShields => Active.start_pack_extended_shields;
    public static string GunOfferExtendedSlot1 => Active.gun_offer_extended_slot1;
    public static string GunOfferExtendedSlot2 => Active.gun_offer_extended_slot2;
    public static int GunOfferExtendedShields => Active.gun_offer_extended_shields;
    public static List<int> GunOfferExtendedHelicopterOrder => RemoteListParser.IntList(Active.gun_offer_extended_helicopter_order, "gun_offer_extended_helicopter_order");
    public static List<int> GunOfferExtendedSkinOrder => RemoteListParser.IntList(Active.gun_offer_extended_skin_order, "gun_offer_extended_skin_order");
}
