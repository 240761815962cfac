/*
 * Provides the starting durations, amounts and item orders for timed offers.
 */
namespace Chunkshot.Game.Config;

// Remote keys of timed offers, with their local defaults.
public sealed partial class VexaKitGameConfig
{
    /// <summary>
    /// Times here are in seconds: 28800 is 8 hours, 900 is 15 minutes, 14400 is 4 hours and 172800
    /// is 48 hours.
    /// </summary>
    public int starter_pack_time_seconds = 28800;
    public int gun_offer_time_seconds = 900;
    public int gears_offer_count = 250;
    public int gears_offer_duration_seconds = 14400;
    public int gears_offer_interval_seconds = 172800;
    public int start_pack_extended = 0;
    public string start_pack_extended_skin = "118,119,120";
    public int start_pack_extended_shields = 20;
    public string gun_offer_extended_slot1 = "shield,skin,helicopter";
    /// <summary>
    /// Lists the same three kinds as slot 1, shifted by one place, so the two slots differ at every
    /// position.
    /// </summary>
    public string gun_offer_extended_slot2 = "skin,helicopter,shield";
    public int gun_offer_extended_shields = 20;
    public string gun_offer_extended_helicopter_order = "1,2,3,4,5";
    public string gun_offer_extended_skin_order = "11,9,4";
}
