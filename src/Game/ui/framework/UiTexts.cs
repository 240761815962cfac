using System.Globalization;

namespace Chunkshot.Game.UI;

/// <summary>
/// The English messages of the screens' keys, used until the publisher's localised messages are plugged
/// in: "{1}" to "{5}" take the values, a placeholder without a value disappears, an unknown key is
/// returned unchanged.
/// </summary>
public static class UiTexts
{
    private static readonly Dictionary<string, string> Messages = new(StringComparer.Ordinal)
    {
        ["levelbar_level"] = "LEVEL {1}",
        ["event_level_name"] = "WAVE {1} - LEVEL {2}",
        ["winscreen_continue"] = "CONTINUE",
        ["nothanks"] = "NO, THANKS",
        ["noads"] = "NO VIDEO RIGHT NOW",
        ["winscreen_header_normal"] = "LEVEL COMPLETE!",
        ["winscreen_header_boss"] = "BOSS DEFEATED!",
        ["winscreen_header_special"] = "MISSION COMPLETE!",
        ["lose_header_normal"] = "YOU DIED",
        ["lose_header_hostage"] = "HOSTAGE DOWN",
        ["lose_header_timeout"] = "TIME'S UP",
        ["lose_header_boss"] = "BOSS WINS",
        ["lose_restart"] = "TRY AGAIN",
        ["lose_skip"] = "SKIP LEVEL",
        ["lose_to_city"] = "TO THE CITY",
        ["menu_tap_to_play"] = "TAP TO PLAY",
        ["menu_play"] = "PLAY",
        ["winscreen_claim_x3"] = "CLAIM x3",
        ["winscreen_claim_more"] = "GET MORE",
        ["winscreen_gears"] = "GET GEARS",
    };

    public static string Get(string key, params object?[] values)
    {
        if (!Messages.TryGetValue(key, out var text)) return key;
        for (int i = 1; i <= 5; i++)
        {
            var value = i <= values.Length ? values[i - 1] : null;
            text = text.Replace("{" + i + "}", Convert.ToString(value, CultureInfo.InvariantCulture) ?? "", StringComparison.Ordinal);
        }
        return text;
    }
}
