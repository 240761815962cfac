using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Menu;
using Chunkshot.Game.Debug.Menu.Content;
using Chunkshot.Game.Debug.Overlays;
using Chunkshot.Game.Level;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.Debug.Legacy;

/// <summary>
/// The older, tabbed debug menu: its rows are made with the template and bound to the handlers here. Toggles and
/// inputs are refreshed whenever a tab opens, dropdowns are built once at start, and closing applies the text inputs
/// and reloads the level when a change needs it.
/// </summary>
public sealed partial class DebugMenu : Behaviour
{
    public TabWithButton[] tabs = [];
    // Copies of the template remap arrays of objects, not objects inside plain records: the tabs are kept as two arrays.
    public GameObject[] _tabContents = [];
    public Button[] _tabButtons = [];
    public Text? _versionText;
    public Text? _chunksText;
    public Button? _closeButton;
    public bool _restartNeeded;

    public bool RestartNeeded => _restartNeeded;

    /// <summary>A link to the in-level overlay; nothing sets or reads it.</summary>
    public DebugFunctionality? Functionality { get; set; }

    public bool IsClosed { get; private set; }

    private static DebugMenuState S => GameContext.Current.State<DebugMenuState>();

    protected override void Awake()
    {
        tabs = new TabWithButton[Math.Min(_tabContents.Length, _tabButtons.Length)];
        for (int i = 0; i < tabs.Length; i++) tabs[i] = new TabWithButton { tab = _tabContents[i], button = _tabButtons[i] };
        _actions = [];
        for (int i = 0; i < Math.Min(_actionNames.Length, _actionButtons.Length); i++) _actions[_actionNames[i]] = _actionButtons[i];
        BindValueRows();
    }

    protected override void Start()
    {
        for (int i = 0; i < tabs.Length; i++)
        {
            int index = i;
            tabs[i].button?.OnClick.AddListener(() => SetCurrentTab(index));
        }
        _closeButton?.OnClick.AddListener(Close);
        BuildLanguageRow();
        BuildWeaponRow();
        SetCurrentTab(GlobalSettings.LastOpenDebugTab);
        UpdateBuildVersion();
        UpdateChunksDebug();
        BuildDifficultyRow();
        BuildWorldRow();
        BuildTerroristSkinRows();
        BuildTryGunRow();
        BuildHeroicSkinRow();
        BuildCoverLevelRows();
        BuildBossLevelRows();
        BuildBossBloodColorRow();
        BuildFixedTimeStepRow();
        BuildHostageSkinRows();
        BuildCoverHeroicSkinRow();
        BindActions();
        _restartNeeded = false;
    }

    public int CurrentTab => GlobalSettings.LastOpenDebugTab;

    public void SetCurrentTab(int tab)
    {
        if (tab < 0) tab = 0;
        GlobalSettings.LastOpenDebugTab = tab;
        for (int i = 0; i < tabs.Length; i++)
        {
            tabs[i].tab?.SetActive(i == tab);
            DebugMenuTemplate.MarkTab(tabs[i].button, i == tab);
        }
        UpdateContents();
    }

    public void OnTabClick(int tabIndex)
    {
        Log.Info("OnTabClick " + tabIndex);
        SetCurrentTab(tabIndex);
    }

    public void UpdateBuildVersion()
    {
        if (_versionText != null) _versionText.Value = DDMMain.GetBuildVersion();
    }

    public void UpdateChunksDebug()
    {
        if (_chunksText != null) _chunksText.Value = HudSubmenu.ChunkNames();
    }

    /// <summary>Applies the text inputs, reloads the level when a change needs it, and goes.</summary>
    public void Close()
    {
        if (IsClosed) return;
        IsClosed = true;
        UpdateLevel();
        UpdateTestChunkByName();
        UpdateFixedUpdate();
        UpdateBulletReversTraceCount();
        UpdatePathfinding();
        UpdateCoverCameraSpring();
        if (_restartNeeded)
        {
            Var.SetDebugRestarted();
            LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
        }
        _difficultyDropdown?.OnValueChanged.RemoveListener(OnDifficultySelected);
        GameObject.SetActive(false);
        GameObject.Destroy(GameObject);
    }
}
