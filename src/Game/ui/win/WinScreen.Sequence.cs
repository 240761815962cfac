using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.UI.Screens;

public sealed partial class WinScreen
{
    /// <summary>
    /// The kind of the last step: the item of the remote sequence at this level (counted from its start
    /// level, event wins moving it on), or None when the item is unknown or not unlocked yet.
    /// </summary>
    public static ScreenType GetCurrentScreenType()
    {
        string sequence = RemoteConfigWrapper.WinscreenSequence;
        if (string.IsNullOrEmpty(sequence)) return ScreenType.None;
        var items = sequence.Replace(" ", "", StringComparison.Ordinal).Split(',');
        int n = items.Length;
        int i = Var.CurrentLevel + Var.TotalEventLevelsWon - 1 - RemoteConfigWrapper.WinscreenSequenceStart;
        i = ((i % n) + n) % n;
        if (!TryGetTypeFromString(items[i], out var type)) return ScreenType.None;
        return Var.CurrentLevel - 1 < GetScreenTypeUnlockLevel(type) ? ScreenType.None : type;
    }

    public static bool TryGetTypeFromString(string stringType, out ScreenType type)
    {
        switch (stringType)
        {
            case "x3": type = ScreenType.MoneyX3; return true;
            case "chests": type = ScreenType.Chests; return true;
            case "gunshop":
            case "": type = ScreenType.GunShop; return true;
            default: type = ScreenType.None; return false;
        }
    }

    public static int GetScreenTypeUnlockLevel(ScreenType type) => type switch
    {
        ScreenType.GunShop => RemoteConfigWrapper.GunShopStartLevel,
        ScreenType.MoneyX3 => RemoteConfigWrapper.MoneyX3StartLevel,
        ScreenType.Chests => RemoteConfigWrapper.ChestsStartLevel,
        _ => -1,
    };
}
