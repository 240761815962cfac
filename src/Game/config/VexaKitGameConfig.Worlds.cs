/*
 * Holds the local defaults for classic, cover and boss worlds as plain values; sequences and
 * overrides are comma-separated text.
 */
namespace Chunkshot.Game.Config;

// Remote keys of world rotation, with their local defaults.
public sealed partial class VexaKitGameConfig
{
    public int first_world_switch = 21;
    public int world_switch_period = 20;
    /// <summary>
    /// At 20 levels each from level 21, cuba covers 21 to 40, winter 41 to 60, default 61 to 80,
    /// then cuba returns.
    /// </summary>
    public string world_sequence = "cuba,winter,default";
    public string world_default = "default";
    public string world_switch_period_override = "cottages,10";
    public int cover_first_world_switch = 15;
    public int cover_world_switch_period = 10;
    public string cover_world_sequence = "cover_mode_default,cover_mode_light";
    public string cover_world_default = "cover_mode_light";
    public string boss_world_default = "boss_mode_default";
    public string destroy_boss_world_default = "destroy_boss_world_default";
}
