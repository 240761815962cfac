using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// What the skins ask of the running game: sounds, the level's frame timer, the level they stand in and
/// the configuration assets. The sounds, the timer and the level come from the game context, so a
/// showcase or a test can stand in for them; the configuration is read where it lives.
/// </summary>
public static class SkinNeighbours
{
    private static GameContext Context => GameContext.Current;

    /// <summary>Plays a sound effect by name.</summary>
    public static void PlaySound(string name) => Context.Require<ISkinSounds>().Play(name);

    /// <summary>Stops every source playing the effect.</summary>
    public static void StopSound(string name) => Context.Require<ISkinSounds>().Stop(name);

    /// <summary>The level's frame timer: every-frame listeners and scaled-time delays.</summary>
    public static ISkinTimer Timer => Context.Require<ISkinTimer>();

    /// <summary>The game mode of the running level.</summary>
    public static GameMode CurrentMode() => Context.Require<ISkinLevelView>().Mode;

    /// <summary>Whether the level has cover-mode scene links (cover-mode and destroy-boss scenes).</summary>
    public static bool IsCoverScene() => Context.Require<ISkinLevelView>().IsCoverScene;

    /// <summary>The head of the scene's player, the target of enemy bullets; none outside levels.</summary>
    public static Transform? PlayerHead() => Context.Require<ISkinLevelView>().PlayerHead;

    public static SkinPrefabConfig? SkinPrefabConfig() => Assets.Load<SkinPrefabConfig>(Config.Skins.SkinPrefabConfig.Path);

    public static ShootModeConfig? ShootModeConfig() => Assets.Load<ShootModeConfig>(Config.Modes.ShootModeConfig.Path);

    public static DestroyBossModeConfig? DestroyBossModeConfig() => Assets.Load<DestroyBossModeConfig>(Config.Modes.DestroyBossModeConfig.Path);

    /// <summary>Loaded by path on every call, as the heroic members ask for it.</summary>
    public static HeroicSkinConfig? HeroicSkinConfig() => Assets.Load<HeroicSkinConfig>(Config.Skins.HeroicSkinConfig.Path);

    public static CharacterCustomizationConfig? CharacterCustomization() => GlobalSettings.GetCharactersConfig();
}
