using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// What the skins ask of the running level: sounds, the level's frame timer, the game mode, the scene's
/// player and the configuration assets. Each answer is a replaceable function with a working stand-in, so
/// the level services plug their own in at start-up and no skin changes.
/// </summary>
public static class SkinNeighbours
{
    /// <summary>Plays a sound effect by name (the audio manager's Play).</summary>
    public static Action<string> PlaySound { get; set; } = _ => { };

    /// <summary>Stops every source playing the effect.</summary>
    public static Action<string> StopSound { get; set; } = _ => { };

    /// <summary>The level's frame timer: every-frame listeners and scaled-time delays.</summary>
    public static ISkinTimer Timer { get; set; } = new SkinTimer();

    /// <summary>The game mode of the running level.</summary>
    public static Func<GameMode> CurrentMode { get; set; } = () => GameMode.AroundTower;

    /// <summary>Whether the level has cover-mode scene links (cover-mode and destroy-boss scenes).</summary>
    public static Func<bool> IsCoverScene { get; set; } = () => Data.SceneLinks.Cover != null;

    /// <summary>The head of the scene's player, the target of enemy bullets; none outside levels.</summary>
    public static Func<Transform?> PlayerHead { get; set; } = () => null;

    public static Func<SkinPrefabConfig?> SkinPrefabConfig { get; set; } = () => Assets.Load<SkinPrefabConfig>(Config.Skins.SkinPrefabConfig.Path);

    public static Func<ShootModeConfig?> ShootModeConfig { get; set; } = () => Assets.Load<ShootModeConfig>(Config.Modes.ShootModeConfig.Path);

    public static Func<DestroyBossModeConfig?> DestroyBossModeConfig { get; set; } =
        () => Assets.Load<DestroyBossModeConfig>(Config.Modes.DestroyBossModeConfig.Path);

    /// <summary>Loaded by path on every call, as the heroic members ask for it.</summary>
    public static Func<HeroicSkinConfig?> HeroicSkinConfig { get; set; } = () => Assets.Load<HeroicSkinConfig>(Config.Skins.HeroicSkinConfig.Path);

    public static Func<CharacterCustomizationConfig?> CharacterCustomization { get; set; } = GlobalSettings.GetCharactersConfig;
}
