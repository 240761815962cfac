using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.UI;

/// <summary>
/// Base of every screen, popup and HUD panel the screen manager opens: header components at show, an
/// optional hold on the ad banner, activation by the popup stack, the back key, and a close that plays
/// the disappear animations, restores the banner, raises <see cref="onClose"/> once and destroys the object.
/// </summary>
public abstract partial class BaseScreen : Behaviour, Level.ILevelScreen
{
    private Dictionary<UIComponents, GameObject>? _instantiatedComponents;
    private bool _controlOverVexakitBanner;
    private bool _isDestroyed;

    /// <summary>Raised once, with the screen, when its close has finished; cleared right after.</summary>
    public event Action<BaseScreen>? onClose;
    public event Action<BaseScreen>? Activated;
    public event Action<BaseScreen>? Deactivated;

    /// <summary>Raised once the close has finished, right after <see cref="onClose"/> (the level sequence waits on it).</summary>
    public event Action? Closed;

    /// <summary>The back key closes the screen.</summary>
    public bool CloseOnBack { get; set; }

    public abstract UIScreens GetScreenType();

    /// <summary>Sets the screen up as it opens: header components, then the banner hold.</summary>
    public virtual void Show()
    {
        foreach (var (component, parent) in GetUsedComponentsDictionary()) AddUIComponent(component, parent);
        if (!ShouldHideVexakitBanner()) return;
        _controlOverVexakitBanner = true;
        HideVexakitBanner();
    }

    /// <summary>Called once the screen is registered as shown.</summary>
    public virtual void AfterShown() { }

    public virtual void Activate()
    {
        GameObject.SetActive(true);
        Activated?.Invoke(this);
    }

    public virtual void Deactivate()
    {
        GameObject.SetActive(false);
        Deactivated?.Invoke(this);
    }

    /// <summary>Whether the ad banner stays hidden while this screen is up.</summary>
    public virtual bool ShouldHideVexakitBanner() => false;

    /// <summary>Which header components this screen wants, and the parent of each.</summary>
    public virtual Dictionary<UIComponents, Transform> GetUsedComponentsDictionary() => new();

    /// <summary>
    /// Whether the back key stops at this screen when it is the topmost one that holds it (the screen
    /// manager hands it over); passive overlays (HUD pieces, cursors) let it through to the screens beneath.
    /// </summary>
    public virtual bool TakesBackKey => CloseOnBack;

    /// <summary>The back key, handed over by the screen manager to the topmost open screen that takes it.</summary>
    public virtual void OnBack()
    {
        if (CloseOnBack) Close();
    }

    protected override void OnDestroy() => _isDestroyed = true;

    public void AddUIComponent(UIComponents component, Transform parent)
    {
        var template = ScreenManager.Instance?.GetComponent(component);
        if (template is null)
        {
            Engine.Logging.Log.Error($"{GetType().Name}: no header template for {component}");
            return;
        }
        (_instantiatedComponents ??= new())[component] = GameObject.Instantiate(template, parent);
    }

    public GameObject? GetUIComponent(UIComponents componentType) =>
        _instantiatedComponents?.GetValueOrDefault(componentType);

    public void HideVexakitBanner() => UiNeighbours.HideBanner();

    /// <summary>The banner comes back only once the rating prompt was used and banners are allowed.</summary>
    public void ShowVexakitBanner()
    {
        if (UiNeighbours.RateAppPopupWasShowed() && GlobalSettings.ShowBanners) UiNeighbours.ShowBanner();
    }

    /// <summary>The label on the descendant at the path, or null.</summary>
    public static Text? GetTextByPath(GameObject obj, string path) => obj.Transform.Find(path)?.GameObject.GetComponent<Text>();

    protected override void OnCloned(Component original)
    {
        _instantiatedComponents = null;
        _screenAnimators = new();
    }
}
