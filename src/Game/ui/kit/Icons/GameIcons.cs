/*
 * Creates one shared instance of each of the game's icons when the class is first initialised, and
 * lists them for code that needs to go through the whole set. Screen templates pass these
 * instances straight to the UI kit, so one object may be drawn in many places and should hold no
 * state of a single use.
 */
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit.Icons;

/// <summary>The screens' own vector icons, in the engine icons' style (dark outline, body colour, one highlight).</summary>
public static class GameIcons
{
    public static readonly IconSprite Lock = new LockIcon();
    public static readonly IconSprite Play = new PlayIcon();
    public static readonly IconSprite Pause = new PauseIcon();
    public static readonly IconSprite Video = new VideoIcon();
    public static readonly IconSprite Helicopter = new HelicopterIcon();
    public static readonly IconSprite Shirt = new ShirtIcon();
    public static readonly IconSprite Pistol = new PistolIcon();
    public static readonly IconSprite MapPin = new MapPinIcon();
    public static readonly IconSprite Skull = new SkullIcon();
    public static readonly IconSprite Clock = new ClockIcon();
    public static readonly IconSprite Crown = new CrownIcon();
    public static readonly IconSprite Restart = new RestartIcon();
    public static readonly IconSprite Hostage = new HostageIcon();
    public static readonly IconSprite Cog = new CogIcon();
    public static readonly IconSprite Building = new BuildingIcon();
    public static readonly IconSprite Crosshair = new CrosshairIcon();
    public static readonly IconSprite Home = new HomeIcon();

    /// <summary>
    /// Filled by hand, so a new icon has to be added here too. It must stay below the fields:
    /// initialisers run in textual order, and above them it would collect nulls.
    /// </summary>
    public static IReadOnlyList<IconSprite> All { get; } =
        [Lock, Play, Pause, Video, Helicopter, Shirt, Pistol, MapPin, Skull, Clock, Crown, Restart, Hostage, Cog, Building, Crosshair, Home];
}
