using Chunkshot.Engine.Assets;

namespace Chunkshot.Game.Core.SceneHelpers;

/// <summary>
/// Lets go of the skin assets a level loaded, when its scene controller is destroyed. Whatever caches
/// character, weapon or helicopter skin assets releases them in the matching event; then memory is
/// collected and the asset cache emptied, so assets no longer referenced can go.
/// </summary>
public static class ResourcesCleaner
{
    public static event Action? CharacterSkinsCleared;
    public static event Action? WeaponsCleared;
    public static event Action? HelicoptersCleared;

    public static void Clear()
    {
        ClearCharacterSkins();
        ClearWeapons();
        ClearHelicopters();
        GC.Collect();
        Assets.ClearCache();
    }

    public static void ClearCharacterSkins() => CharacterSkinsCleared?.Invoke();

    public static void ClearWeapons() => WeaponsCleared?.Invoke();

    public static void ClearHelicopters() => HelicoptersCleared?.Invoke();
}
