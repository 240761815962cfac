/*
 * Keeps the state of the timed offers as single keys, plus one show counter per offer whose key is
 * built from the offer's id. Nothing here checks times or ends an offer; callers compare the
 * stored values themselves.
 */
namespace Chunkshot.Game.Core.PlayerData;

// Timed offers: starter pack, gun offer, gears offer and per-offer show counts.
public static partial class Var
{
    /// <summary>
    /// Unset is -1 here and for the gun offer's timestamp but 0 for the gears offer, so a "not
    /// started" test must use the right one.
    /// </summary>
    public static int StarterPackInitTimestamp { get => GetInt("StarterPackInitTimestamp", -1); set => SetInt("StarterPackInitTimestamp", value); }
    public static int StarterPackGunId { get => GetInt("StarterPackGunId", -1); set => SetInt("StarterPackGunId", value); }
    /// <summary>
    /// Starts at 1, not 0, when nothing is stored.
    /// </summary>
    public static int StarterPackLastChanceState { get => GetInt("StarterPackLastChanceState", 1); set => SetInt("StarterPackLastChanceState", value); }
    public static int GunOfferGunId { get => GetInt("GunOfferGunId", -1); set => SetInt("GunOfferGunId", value); }
    public static int GunOfferLastChanceState { get => GetInt("GunOfferLastChanceState", 1); set => SetInt("GunOfferLastChanceState", value); }
    public static int GunOfferInitTimestamp { get => GetInt("GunOfferInitTimestamp", -1); set => SetInt("GunOfferInitTimestamp", value); }
    public static int GearsOfferStartedTimestamp { get => GetInt("GearsOfferStartedTimestamp", 0); set => SetInt("GearsOfferStartedTimestamp", value); }
    /// <summary>
    /// Under the NonZero rule any stored int but 0 reads as true.
    /// </summary>
    public static bool GearsOfferUnlocked { get => GetBool("GearsOfferUnlocked", BoolRule.NonZero); set => SetBool("GearsOfferUnlocked", value); }
    public static bool CanShowGearsHeader { get => GetBool("CanShowGearsHeader", BoolRule.NonZero); set => SetBool("CanShowGearsHeader", value); }

    public static int NotEnoughGearsPopupShowsCount
    {
        get => GetInt("NotEnoughGearsPopupShowsCount", 0);
        set => SetInt("NotEnoughGearsPopupShowsCount", value);
    }

    /// <summary>
    /// Part of the saved keys: changing it would make existing counts read as 0.
    /// </summary>
    public const string OfferShowCountPrefix = "offer_show_count_";

    public static int GetOfferShowCount(string offerId) => GetInt(OfferShowCountPrefix + offerId, 0);

    /// <summary>
    /// The id "abc" uses the key "offer_show_count_abc"; its first call stores 1.
    /// </summary>
    public static void IncreaseOfferShowCount(string offerId) => SetInt(OfferShowCountPrefix + offerId, GetOfferShowCount(offerId) + 1);
}
