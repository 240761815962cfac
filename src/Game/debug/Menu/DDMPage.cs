using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>One page of the dynamic debug menu: a header, a back button (hidden on the root page), a close button and a scrolling column of rows.</summary>
public sealed class DDMPage : Behaviour
{
    public Button? _backButton;
    public Button? _closeButton;
    public Text? _header;
    public Transform? _contentParent;
    public Action? _backAction;
    public Action? _closeAction;

    public Transform ContentParent => _contentParent ?? Transform;

    public string Title => _header?.Value ?? "";

    public static DDMPage Create(DebugItemsConfig config, Transform parent, string label, Action? backAction, Action closeAction)
    {
        var page = GameObject.Instantiate(config.PagePrefab, parent).GetComponent<DDMPage>()!;
        if (page._header != null) page._header.Value = label;
        page._backAction = backAction;
        page._closeAction = closeAction;
        // Hidden at once, so the root page never flashes a back button.
        page._backButton?.GameObject.SetActive(backAction != null);
        return page;
    }

    protected override void Start()
    {
        if (_backAction != null) _backButton?.OnClick.AddListener(OnBackClick);
        else _backButton?.GameObject.SetActive(false);
        _closeButton?.OnClick.AddListener(OnCloseClick);
    }

    public void OnBackClick() => _backAction?.Invoke();

    public void OnCloseClick() => _closeAction?.Invoke();
}
