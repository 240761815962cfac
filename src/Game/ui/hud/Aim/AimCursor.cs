/*
 * Keeps a sight image over the aim point by turning screen pixels into canvas units. Show looks up
 * the root canvas's rectangle, puts the sight at its starting point and subscribes to three global
 * events. From then on move events reposition the sight, and the kill camera events switch its
 * object off and on. The subscription ends in OnDestroy, not on closing.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Gameplay.Shooting;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The crosshair of the aim control. It only draws: the aim touch handler moves the cursor and announces each
/// move, in screen pixels; a kill camera hides it until its end.
/// </summary>
public sealed class AimCursor : BaseScreen
{
    public UiRect? _cursor;
    private UiRect? _canvasRect;
    private bool _listening;

    public override UIScreens GetScreenType() => UIScreens.AimCursor;

    public override void Show()
    {
        base.Show();
        _canvasRect = _cursor?.GameObject.GetComponentInParent<Canvas>()?.RootCanvas.Rect;
        PlaceAtStart();
        Listen(true);
    }

    /// <summary>The configured first-level point on level 1, the canvas centre elsewhere.</summary>
    public void PlaceAtStart()
    {
        // The point is a fraction of the canvas, not a position: (0.5, 0.5) on a 1080 by 1920
        // canvas gives (540, 960).
        var share = Var.CurrentLevel == 1 ? CombatNeighbours.ShootModeConfig().FirstLevelCursorPosition : new Vector2(0.5f, 0.5f);
        var size = CanvasSize();
        SetAnchored(new Vector2(size.X * share.X, size.Y * share.Y));
    }

    public void OnCursorMoved(AimCursorPositionChanged e)
    {
        // A zero-sized screen would make the divisions below yield no usable position, so the
        // sight stays where it was.
        if (Screen.Width <= 0 || Screen.Height <= 0) return;
        var size = CanvasSize();
        // Pixels become a share of the screen, then canvas units: x = 270 on a 1080-pixel screen
        // with a 1440-unit canvas gives 360.
        SetAnchored(new Vector2(e.Position.X / Screen.Width * size.X, e.Position.Y / Screen.Height * size.Y));
    }

    public void OnKillCameraStarted(KillCameraAnimationStarted e) => _cursor?.GameObject.SetActive(false);

    public void OnKillCameraFinished(KillCameraAnimationFinished e) => _cursor?.GameObject.SetActive(true);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Listen(false);
    }

    /// <summary>
    /// Without a canvas the screen size stands in, which leaves pixel positions unscaled.
    /// </summary>
    private Vector2 CanvasSize() => _canvasRect?.Size ?? new Vector2(Screen.Width, Screen.Height);

    private void SetAnchored(Vector2 position)
    {
        if (_cursor != null) _cursor.AnchoredPosition = position;
    }

    private void Listen(bool on)
    {
        // Repeated Show calls must not subscribe twice, or each event would be handled more than
        // once.
        if (_listening == on) return;
        _listening = on;
        var events = GlobalEventDispatcher.Instance;
        if (on)
        {
            events.AddListener<AimCursorPositionChanged>(OnCursorMoved);
            events.AddListener<KillCameraAnimationStarted>(OnKillCameraStarted);
            events.AddListener<KillCameraAnimationFinished>(OnKillCameraFinished);
        }
        else
        {
            events.RemoveListener<AimCursorPositionChanged>(OnCursorMoved);
            events.RemoveListener<KillCameraAnimationStarted>(OnKillCameraStarted);
            events.RemoveListener<KillCameraAnimationFinished>(OnKillCameraFinished);
        }
    }
}
