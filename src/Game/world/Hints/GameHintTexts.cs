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

    // The hostage tutorial's text and its upper case, made again only when the text changes (another language):
    // its hint comes at a tap in play. One array, replaced whole, so parallel readers never see a mixed pair.
    private static string[]? _upperCased;

    /// <summary>The shown text; the hostage tutorial's is upper case. Empty for a kind without text.</summary>
    public static string TextOf(GameHint.HintType type)
    {
        if (KeyOf(type) is not { } key) return string.Empty;
        var text = LocalisedString.GetLocalisedString(key);
        if (type != GameHint.HintType.HostageTutorial) return text;
        var kept = _upperCased;
        if (kept is null || kept[0] != text) _upperCased = kept = [text, text.ToUpperInvariant()];
        return kept[1];
    }
}
