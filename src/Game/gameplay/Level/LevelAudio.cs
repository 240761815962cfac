using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.PlayerData;
using static Chunkshot.Game.Core.Audio.HelicopterSoundController;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>The level's sound: set up as each level scene starts, lowered when the game ends.</summary>
internal static class LevelAudio
{
    /// <summary>Sounds and music follow the player's switches; the main theme starts at its full level.</summary>
    public static void InitSounds()
    {
        AudioManager.Create();
        AudioManager.PrepareAll();
        // The pool would grow to this in the level's first busy fight; growing it at the start keeps that fight free of garbage.
        AudioManager.ReserveSources(AudioManager.FightSources);
        AudioManager.EnableSounds(Var.SoundEnabled);
        AudioManager.EnableMusic(Var.MusicEnabled);
        if (AudioManager.Config is { } config) config.MasterMixer.SetFloat(config.MainThemeTag, config.MusicSoundDefault);
    }

    public static void InitHelicopter()
    {
        HelicopterSoundController.Create();
        SetHelicopterSound(HelicopterSoundVolume.Menu);
    }

    /// <summary>At a win or a loss the helicopter drops to its end level and the main theme fades down.</summary>
    public static void OnGameEnd()
    {
        SetHelicopterSound(HelicopterSoundVolume.WinLose);
        if (AudioManager.Config is { } config)
            config.MasterMixer.DOSetFloat(config.MainThemeTag, config.MusicSoundQuiet, config.MusicSoundChangeTime);
    }
}
