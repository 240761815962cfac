using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.Feedback;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.UI.Screens;

// Each switch reports its click, applies itself and is stored at once.
public partial class SettingsScreen
{
    /// <summary>The screen name of the click reports, the pause screen's included.</summary>
    public const string ClickScreen = "SettingsScreen";

    public void OnHapticStateChanged(bool on)
    {
        Report("Haptic", on);
        // The device's own patterns: a firm tap for "on", a double buzz for "off".
        if (on) Haptics.PlayTransient(1f, 0.6f);
        else Haptics.PlayContinuous(0.7f, 0.9f, 0.12f);
        Haptics.Enabled = on;
        Var.HapticEnabled = on;
    }

    public void OnSoundsStateChanged(bool on)
    {
        Report("Sound", on);
        AudioManager.EnableSounds(on);
        Var.SoundEnabled = on;
    }

    public void OnMusicStateChanged(bool on)
    {
        Report("Music", on);
        AudioManager.EnableMusic(on);
        Var.MusicEnabled = on;
    }

    public void OnBloodStateChanged(bool on)
    {
        Report("Blood", on);
        GlobalSettings.BloodEnabled = on;
        Var.BloodEnabled = on;
    }

    private static void Report(string name, bool on) => UiNeighbours.LogClick(ClickScreen, name + "-" + (on ? "ON" : "OFF"));
}
