using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Skins;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>The skin lists of the override rows: a catalogue's names but "Player", then the character skin sets.</summary>
public static class DebugSkinLists
{
    public const string PlayerSkin = "Player";

    public static List<string> Options(CharacterSkinConfig? catalogue)
    {
        var list = SkinNames(catalogue);
        list.AddRange(GlobalSettings.GetCharactersConfig()?.GetSkinSetsNames() ?? []);
        return list;
    }

    /// <summary>The stored skin among the catalogue's options, else its set among the set options, else the first.</summary>
    public static int Initial(List<string> options, CharacterSkinConfig? catalogue, string stored, string additionalInfo)
    {
        int skins = SkinNames(catalogue).Count;
        int i = options.FindIndex(0, skins, o => o == stored);
        if (i >= 0) return i;
        i = options.FindIndex(skins, options.Count - skins, o => o == additionalInfo);
        return i >= 0 ? i : 0;
    }

    private static List<string> SkinNames(CharacterSkinConfig? catalogue) =>
        catalogue?.Skins.Where(s => s != null && s.Name != PlayerSkin).Select(s => s.Name).ToList() ?? [];
}
