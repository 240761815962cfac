using Chunkshot.Engine.Assets;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Core.SceneHelpers;

/// <summary>
/// Lets go of the skin assets a level loaded, when its scene controller is destroyed. Whatever caches
/// character, weapon or helicopter skin assets releases them in the matching event; then memory is
/// collected and the asset cache emptied, so assets no longer referenced can go.
/// </summary>
public static class ResourcesCleaner
{
    private static ResourcesCleanerState S => GameContext.Current.State<ResourcesCleanerState>();

    public static event Action? CharacterSkinsCleared { add => S.CharacterSkinsCleared += value; remove => S.CharacterSkinsCleared -= value; }
    public static event Action? WeaponsCleared { add => S.WeaponsCleared += value; remove => S.WeaponsCleared -= value; }
    public static event Action? HelicoptersCleared { add => S.HelicoptersCleared += value; remove => S.HelicoptersCleared -= value; }

    public static void Clear()
    {
        ClearCharacterSkins();
        ClearWeapons();
        ClearHelicopters();
        GC.Collect();
        Assets.ClearCache();
    }

    public static void ClearCharacterSkins() => S.CharacterSkinsCleared?.Invoke();

    public static void ClearWeapons() => S.WeaponsCleared?.Invoke();

    public static void ClearHelicopters() => S.HelicoptersCleared?.Invoke();
}
