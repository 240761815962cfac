using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>
/// The dynamic debug menu: a stack of pages built by code when they open. Pages below the top keep their rows;
/// Back destroys the top page and shows the one beneath; closing reloads the level when a row asked for it.
/// </summary>
public sealed partial class DDMMain : Behaviour
{
    public const string RootTitle = "Main menu";

    public DebugItemsConfig? _config;
    public Stack<DDMPage> _pagesStack = new();
    public DDMPage? _currentPage;
    public bool _isNeedRestart;

    public event Action? Closed;

    public DDMPage? CurrentPage => _currentPage;

    /// <summary>Pages open, the current one included.</summary>
    public int Depth => _pagesStack.Count + (_currentPage != null ? 1 : 0);

    public bool IsNeedRestart => _isNeedRestart;

    public bool IsClosed { get; private set; }

    protected override void Awake() => _pagesStack = new Stack<DDMPage>();

    public void Init(DebugItemsConfig config)
    {
        _config = config;
        CreatePage(RootTitle, MainMenuContent, true);
    }

    public void CreatePage(string title, Action<DDMContext>? contentGenerator, bool isRoot)
    {
        if (_config == null) return;
        if (_currentPage != null)
        {
            _pagesStack.Push(_currentPage);
            _currentPage.GameObject.SetActive(false);
        }
        var page = DDMPage.Create(_config, Transform, title, isRoot ? null : BackMenu, CloseMenu);
        _currentPage = page;
        contentGenerator?.Invoke(new DDMContext(this, page.ContentParent, _config));
    }

    public void BackMenu()
    {
        if (_currentPage == null || _pagesStack.Count == 0) return;
        _currentPage.GameObject.SetActive(false);
        GameObject.Destroy(_currentPage.GameObject);
        _currentPage = _pagesStack.Pop();
        _currentPage.GameObject.SetActive(true);
    }

    public void CloseMenu()
    {
        if (IsClosed) return;
        IsClosed = true;
        if (_isNeedRestart)
        {
            Var.SetDebugRestarted();
            LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
        }
        Closed?.Invoke();
        GameObject.SetActive(false);
        GameObject.Destroy(GameObject);
    }

    public void SetRestart(bool restart) => _isNeedRestart = restart;
}
