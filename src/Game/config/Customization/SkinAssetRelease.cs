using Chunkshot.Game.Core.SceneHelpers;

namespace Chunkshot.Game.Config.Customization;

/// <summary>
/// The customization configurations' side of the resources cleaner: when a level lets go of its skin assets,
/// every character, weapon and helicopter skin info drops the models and materials it cached.
/// </summary>
public static class SkinAssetRelease
{
    public static void Attach(ResourcesCleanerState cleaner)
    {
        cleaner.CharacterSkinsCleared += () => ClearAll(GlobalSettings.GetCharacterInfos(), s => s.Clear());
        cleaner.WeaponsCleared += () => ClearAll(GlobalSettings.GetWeaponInfos(), s => s.Clear());
        cleaner.HelicoptersCleared += () => ClearAll(GlobalSettings.GetHelicopterInfos(), s => s.Clear());
    }

    // A configuration read from a file may hold empty entries.
    private static void ClearAll<T>(IEnumerable<T?> infos, Action<T> clear) where T : class
    {
        foreach (var info in infos)
            if (info != null) clear(info);
    }
}
