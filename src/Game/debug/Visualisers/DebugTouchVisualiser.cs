using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.Touch;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.Debug.Visualisers;

/// <summary>
/// A round mark under the finger while the player touches the screen, on a canvas of its own over the level:
/// a tap removes it at release, a drag leaves it where the finger left until the next touch.
/// </summary>
public sealed class DebugTouchVisualiser : Behaviour
{
    public const float MarkSize = 110f;

    public float touchSphereScale = 1f;
    private TouchController? _controller;
    private GameObject? _touchSphere;
    private Canvas? _canvas;
    private bool _waiting;

    public GameObject? TouchSphere => _touchSphere is { IsDestroyed: false } ? _touchSphere : null;

    protected override void Start()
    {
        if (Data.LevelState.LevelStarted) Subscribe();
        else
        {
            _waiting = true;
            GlobalEventDispatcher.Instance.AddListener<LevelStartedEvent>(OnLevelStarted);
        }
    }

    private void OnLevelStarted(LevelStartedEvent _) => Subscribe();

    // The level's touch input can come up after the level started (a scene's services start in order).
    protected override void Update()
    {
        if (_controller == null && !_waiting) Subscribe();
    }

    private void Subscribe()
    {
        StopWaiting();
        if (_controller != null || LevelServices.TouchController is not { } controller) return;
        _controller = controller;
        controller.OnTouchBegin += OnTouchBegin;
        controller.OnTouch += OnTouch;
        controller.OnTouchEnd += OnTouchEnd;
    }

    // A visualiser gone before its level started must not be reached by the level-start listener.
    private void StopWaiting()
    {
        if (!_waiting) return;
        _waiting = false;
        GlobalEventDispatcher.Instance.RemoveListener<LevelStartedEvent>(OnLevelStarted);
    }

    private void OnTouchBegin(Vector3 screen)
    {
        if (TouchSphere != null) GameObject.Destroy(_touchSphere);
        _canvas ??= UiBuilder.CreateCanvas("DebugTouches", 19000);
        var mark = UiBuilder.CreateImage(_canvas.Transform, "TouchSphere", new Vector2(MarkSize * touchSphereScale), UiPalette.Gold.WithAlpha(0.75f), UiSprite.Circle);
        mark.RaycastTarget = false;
        _touchSphere = mark.GameObject;
        Place(screen);
    }

    private void OnTouch(Vector3 screen)
    {
        if (TouchSphere != null) Place(screen);
    }

    private void OnTouchEnd(Vector3 _)
    {
        if (TouchSphere == null) return;
        GameObject.Destroy(_touchSphere);
        _touchSphere = null;
    }

    private void Place(Vector3 screen)
    {
        if (_canvas == null || _touchSphere == null) return;
        var rect = UiRect.Of(_touchSphere);
        if (_canvas.Rect.ScreenToLocal(new Vector2(screen.X, screen.Y), out var local)) rect.AnchoredPosition = local;
    }

    protected override void OnDestroy()
    {
        StopWaiting();
        if (_controller != null)
        {
            _controller.OnTouchBegin -= OnTouchBegin;
            _controller.OnTouch -= OnTouch;
            _controller.OnTouchEnd -= OnTouchEnd;
            _controller = null;
        }
        if (_canvas != null) GameObject.Destroy(_canvas.GameObject);
    }
}
