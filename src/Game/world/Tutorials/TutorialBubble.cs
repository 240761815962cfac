using System.Numerics;
using Chunkshot.Engine.Input;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.World.Tutorials;

/// <summary>
/// The tutorial text as a label floating over its target, facing the camera. Runs on frames, not game
/// time, so it works while the tutorial holds time still.
/// </summary>
public sealed class TutorialBubble : Behaviour, ITutorialMessage
{
    private const float Lift = 1.1f;
    private const float SideShift = 1.2f;

    private TextBillboard? _label;
    private Vector3 _offset;
    private bool _closeOnClick;
    private bool _open;
    private bool _armed;

    public event Action? Closed;

    public bool IsOpen => _open;

    public static ITutorialMessage Open() => new GameObject("TutorialBubble").AddComponent<TutorialBubble>();

    public void Init(Vector3 position, string text, bool closeOnClick, TutorialMessageAlign align, bool followWorldSpace)
    {
        _open = true;
        _closeOnClick = closeOnClick;
        // The tap that may have opened it is not the one that closes it.
        _armed = false;
        float side = align switch { TutorialMessageAlign.Left => -SideShift, TutorialMessageAlign.Right => SideShift, _ => 0f };
        _offset = new Vector3(side, Lift, 0f);
        SetPosition(position);
        var label = Label();
        label.Value = text;
    }

    public void SetPosition(Vector3 position) => Transform.Position = position + _offset;

    public void Hide()
    {
        if (!_open) return;
        _open = false;
        Closed?.Invoke();
        Closed = null;
        if (GameObject.IsAlive()) GameObject.Destroy(GameObject);
    }

    protected override void Update()
    {
        if (!_open || !_closeOnClick) return;
        if (!_armed)
        {
            _armed = true;
            return;
        }
        if (Input.GetMouseButtonDown(0) || AnyTouchBegan()) Hide();
    }

    protected override void OnDestroy()
    {
        // Torn down with its level: the tutorial goes too and releases its own pause.
        _open = false;
        Closed = null;
    }

    private static bool AnyTouchBegan()
    {
        for (int i = 0; i < Input.TouchCount; i++)
            if (Input.GetTouch(i).Phase == TouchPhase.Began) return true;
        return false;
    }

    private TextBillboard Label()
    {
        if (_label != null) return _label;
        _label = GameObject.AddComponent<TextBillboard>();
        _label.Height = 0.7f;
        var text = _label.Label;
        text.FontSize = 44f;
        text.Bold = true;
        text.Color = Color.FromHex("#FFFFFF");
        text.OutlineWidth = 3f;
        text.OutlineColor = Color.FromHex("#1E2A4A");
        return _label;
    }
}
