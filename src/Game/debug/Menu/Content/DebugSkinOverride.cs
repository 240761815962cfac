/*
 * Describes one custom-skin override as a set of delegates, so the same row code can serve
 * enemies, hostages and heroic characters. Read evaluates the catalogue and the preferences and
 * passes them to DebugSkinLists, which builds the options and picks the opening one. Row turns
 * that result into a dropdown, and a choice goes back through Store. The static instances hold
 * only delegates, so configs and preferences are not read until Read or Row is called.
 */
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>One stored custom-skin override of the debug rows: its catalogue, the stored name, the skin last used, and its save mark (if any).</summary>
public sealed record DebugSkinOverride(
    Func<CharacterSkinConfig?> Catalogue,
    Func<PlayerPreferences, string> Stored,
    Action<PlayerPreferences, string> Store,
    Func<PlayerPreferences, string> LastUsed,
    Func<PlayerPreferences, bool>? Save = null,
    Action<PlayerPreferences, bool>? StoreSave = null)
{
    public static readonly DebugSkinOverride Enemy = new(() => Data.Configs.EnemySkinConfig, p => p.EnemyCustomSkin, (p, v) => p.EnemyCustomSkin = v,
        p => p.EnemyCustomSkinAdditionalInfo, p => p.DebugSaveEnemyCustomSkin, (p, v) => p.DebugSaveEnemyCustomSkin = v);

    public static readonly DebugSkinOverride Hostage = new(() => Data.Configs.HostageSkinConfig, p => p.HostageCustomSkin, (p, v) => p.HostageCustomSkin = v,
        p => p.HostageCustomSkinAdditionalInfo, p => p.DebugSaveHostageCustomSkin, (p, v) => p.DebugSaveHostageCustomSkin = v);

    /// <summary>
    /// Shares the hostage catalogue but keeps its own stored name. It passes no save delegates, so
    /// Row gives it a dropdown without a save mark.
    /// </summary>
    public static readonly DebugSkinOverride SecondaryHostage = new(() => Data.Configs.HostageSkinConfig, p => p.SecondaryHostageCustomSkin,
        (p, v) => p.SecondaryHostageCustomSkin = v, p => p.SecondaryHostageCustomSkinAdditionalInfo);

    public static readonly DebugSkinOverride Heroic = new(() => Data.Configs.HeroicSkinConfig, p => p.HeroicCustomSkin, (p, v) => p.HeroicCustomSkin = v,
        p => p.HeroicCustomSkinAdditionalInfo, p => p.DebugSaveHeroicCustomSkin, (p, v) => p.DebugSaveHeroicCustomSkin = v);

    /// <summary>The list's options and the option it opens on, read now.</summary>
    public (List<string> Options, int Initial) Read()
    {
        var catalogue = Catalogue();
        var options = DebugSkinLists.Options(catalogue);
        var prefs = Data.PlayerPrefs;
        // The same catalogue instance must go to both calls: Initial counts its skins to find
        // where the skin names end and the set names begin in options.
        return (options, DebugSkinLists.Initial(options, catalogue, Stored(prefs), LastUsed(prefs)));
    }

    /// <summary>The dynamic menu's row: a choice stores the option's text and asks for a restart.</summary>
    public void Row(DDMContext context, string label)
    {
        var main = context.Main;
        var prefs = Data.PlayerPrefs;
        // Options and opening position are taken once, when the row is built. The dropdown and
        // Choose share this list, so an option number refers to the same text in both.
        var (options, initial) = Read();
        void Choose(int k)
        {
            // Stores the text as it stands, whether it is a skin name or the name of a skin set.
            Store(prefs, options[k]);
            main.SetRestart(true);
        }
        // Both save delegates must be present; if either is missing, the plain dropdown is used.
        if (Save is { } save && StoreSave is { } storeSave)
            DDMDropdownSave.Create(context, label, () => options, () => initial, Choose, save(prefs), s => storeSave(prefs, s));
        else DDMDropdown.Create(context, label, () => options, () => initial, Choose);
    }
}
