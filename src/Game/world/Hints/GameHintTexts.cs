using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.World.Hints;

/// <summary>The localisation key and text of every hint kind.</summary>
public static class GameHintTexts
{
    public static string? KeyOf(GameHint.HintType type) => type switch
    {
        GameHint.HintType.Checkpoint => "hint_checkpoint",
        GameHint.HintType.Rampage => "hint_rampage",
        GameHint.HintType.DoubleKill => "hint_doublekill",
        GameHint.HintType.HeadShot => "hint_headshot",
        GameHint.HintType.KillingSpree => "hint_killingspree",
        GameHint.HintType.TripleKill => "hint_triplekill",
        GameHint.HintType.HostageTutorial => "tutorial_hostage",
        GameHint.HintType.CoverSuperkill => "hint_superkill",
        GameHint.HintType.CoverExterminator => "hint_exterminator",
        GameHint.HintType.CoverDeathAngel => "hint_deathangel",
        GameHint.HintType.CoverBuildingKill => "hint_kill_building",
        GameHint.HintType.CoverLoaderKill => "hint_kill_loader",
        GameHint.HintType.CoverTrapKill => "hint_kill_trap",
        GameHint.HintType.CoverBridgeKill => "hint_kill_bridge",
        _ => null,
    };

    /// <summary>The shown text; the hostage tutorial's is upper case. Empty for a kind without text.</summary>
    public static string TextOf(GameHint.HintType type)
    {
        if (KeyOf(type) is not { } key) return string.Empty;
        var text = LocalisedString.GetLocalisedString(key);
        return type == GameHint.HintType.HostageTutorial ? text.ToUpperInvariant() : text;
    }
}
