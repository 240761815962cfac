/*
 * Provides the starting values for event access, energy, wave rewards, gear levels and the event
 * override.
 */
namespace Chunkshot.Game.Config;

// Remote keys of live events, with their local defaults.
public sealed partial class VexaKitGameConfig
{
    public string event_data_config = "outfile:event_data_config";
    public int event_min_level = 21;
    public int event_announce_start_level = 3;
    public int energy_limit = 50;
    public int event_start_energy = 18;
    /// <summary>
    /// At a cost of 5, the starting 18 energy covers three payments with 3 left over, and the limit
    /// of 50 covers exactly ten.
    /// </summary>
    public int event_level_energy_cost = 5;
    public int event_free_energy_count = 10;
    public string event_wave_rewards_config = "outfile:event_wave_rewards_config";
    public string event_wave_rewards_override_config = "outfile:event_wave_rewards_override_config";
    public int shift_event_rewards = 0;
    /// <summary>
    /// Holds three amounts, as does the gears list below; keep the two equal in length if they are
    /// read by the same wave index.
    /// </summary>
    public string event_wave_money_rewards = "1500,2000,2500";
    public string event_wave_gears_rewards = "35,65,100";
    public int event_money_instead_gears_rewards = 0;
    public int event_shields_active = 0;
    public float event_seconds_before_close_button = 3f;
    public float boss_seconds_before_close_button = 3f;
    public string event_levels_config = "outfile:event_levels_config";
    /// <summary>
    /// Runs from 1 to 29 but leaves out 10 and 20, so it cannot be replaced by a plain range.
    /// </summary>
    public string event_gears_levels = "1,2,3,4,5,6,7,8,9,11,12,13,14,15,16,17,18,19,21,22,23,24,25,26,27,28,29";
    public int event_level_gears_reward = 1;
    public int event_override_id = 0;
    public string event_override_name = "neon_default";
    public string event_override_type = "neon";
    public string event_helicopter = "";
}
