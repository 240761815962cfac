using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>The language override rows: "Default" (the SDK configuration's own language) and ten languages.</summary>
public static class DebugLanguages
{
    public static readonly string[] Names =
        ["Default", "English", "Russian", "German", "French", "Spanish", "Italian", "Portuguese", "Japanese", "Chinese", "Korean"];

    private static readonly int[] Values = [10, 30, 15, 14, 34, 21, 28, 22, 40, 23];

    public static VexaKitLanguage ValueOf(int option) =>
        option <= 0 || option > Values.Length ? VexaKit._config?.overrideSystemLanguage ?? VexaKitLanguage.English : (VexaKitLanguage)Values[option - 1];

    /// <summary>Switches the language now and stores it for the loading scene of the next start.</summary>
    public static void Apply(int option)
    {
        var language = ValueOf(option);
        VexaKit.changeLanguage(language);
        Var.DebugLanguage = (int)language;
    }
}
