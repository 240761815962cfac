/*
 * Fills a grid with character parts, one part type per tab. Showing the screen opens the first
 * tab, and each tab click swaps the tab graphics, picks the type and rebuilds the grid from Parts.
 * Parts joins the configured order with the player's owned ids, while the base screen supplies the
 * grid building and the first state of a cell.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Meta.Skins.Customize;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.UI.Screens;

/// <summary>The outfits screen: heads, bodies and legs on three tabs; owned parts are chosen, skipped rewards unlocked by a video.</summary>
public sealed class CharactersScreen : VideoUnlockGridScreen
{
    protected override string ScreenReportName => ScreenName;

    public const string ScreenName = "character_customize_screen";

    /// <summary>
    /// The three arrays are matched by index: button, top object and part type of the same tab.
    /// </summary>
    public Button[] _tabButtons = [];
    public GameObject[] _tabTopObjects = [];
    public CharacterCustomizationConfig.SkinType[] _tabTypes = [];
    private CharacterCustomizationConfig.SkinType _currentSkinType;

    public CharacterCustomizationConfig.SkinType CurrentSkinType => _currentSkinType;

    public override UIScreens GetScreenType() => UIScreens.CharactersScreen;
    protected override string CameraIn => "CharacterIn";
    protected override string CameraInWide => "CharacterIn43";
    protected override string CameraOut => "CharacterOut";

    protected override void OnEnable()
    {
        base.OnEnable();
        for (int i = 0; i < _tabButtons.Length; i++)
        {
            // Copied per pass because the lambda would otherwise share the loop variable and see
            // its final value.
            int tab = i;
            _tabButtons[i].OnClick.AddListener(() => OnTabClick(tab));
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The lambdas added in OnEnable are not stored and cannot be removed singly; left in
        // place, they would pile up with each enable.
        foreach (var b in _tabButtons) b.OnClick.RemoveAllListeners();
    }

    public override void Show()
    {
        base.Show();
        OnTabClick(0);
    }

    public void OnTabClick(int tab)
    {
        // The open tab's button is hidden and its top object shown in its place.
        for (int i = 0; i < _tabButtons.Length; i++) _tabButtons[i].GameObject.SetActive(i != tab);
        for (int i = 0; i < _tabTopObjects.Length; i++) _tabTopObjects[i].SetActive(i == tab);
        if (tab < _tabTypes.Length) _currentSkinType = _tabTypes[tab];
        ClearGrid();
        BuildGrid(Parts(_currentSkinType), FirstState);
    }

    /// <summary>Parts of a kind that are owned or in the kind's order; the first four ids lead, the rest follow the order.</summary>
    public static List<CharacterSkinInfoCustomizeAdapter> Parts(CharacterCustomizationConfig.SkinType type)
    {
        IReadOnlyList<int> order = type switch
        {
            CharacterCustomizationConfig.SkinType.Head => RemoteConfigWrapper.HeadsCustomizeOrder ?? [],
            CharacterCustomizationConfig.SkinType.Body => RemoteConfigWrapper.BodiesCustomizeOrder ?? [],
            CharacterCustomizationConfig.SkinType.Legs => RemoteConfigWrapper.LegsCustomizeOrder ?? [],
            _ => Unsupported(type),
        };
        var owned = Var.GetOwnedCharacters() ?? [];
        int Key(int id)
        {
            // Sorts ids 0 to 3 to the front, though they still have to pass the filter below.
            if (id < 4) return -1;
            int at = order.ToList().IndexOf(id);
            // Owned parts missing from the order go last.
            return at < 0 ? int.MaxValue : at;
        }
        // With order [7, 5] and 2 and 9 owned, the result is 2, 7, 5, 9; equal keys keep the
        // config's sequence because OrderBy is stable.
        return GlobalSettings.GetCharacterInfos()
            .Where(c => c.Type == type && (owned.Contains(c.Id) || order.Contains(c.Id)))
            .OrderBy(c => Key(c.Id))
            .Select(c => new CharacterSkinInfoCustomizeAdapter(c)).ToList();
    }

    /// <summary>
    /// Logs the error and still returns an order, so the caller can go on.
    /// </summary>
    private static IReadOnlyList<int> Unsupported(CharacterCustomizationConfig.SkinType type)
    {
        Log.Error($"Unsupported skin type: {type}");
        return RewardResolver.GetOrderCharacters();
    }
}
