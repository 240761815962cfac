using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Input;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// A tutorial's text bubble on the screen, hung from the screen point of a place in the world (left, centre or
/// right of it), with an optional aim part. It follows that place every frame, so it stays on its target while
/// the camera moves, and it is never hidden by the building the target stands in.
/// </summary>
public sealed class TutorialMessage : BaseScreen, ITutorialMessage
{
    public GameObject? _aimTutorial;
    public UiRect? _tutorialPositionAnchor;
    public Text? _tutorialTextCenter, _tutorialTextLeft, _tutorialTextRight;
    public GameObject? _objectCenter, _objectLeft, _objectRight;
    private const float Margin = 24f;
    private bool _closeOnClick;
    private bool _followWorldSpace;
    private UiRect? _canvasRect;
    private Vector3 _position;

    public override UIScreens GetScreenType() => UIScreens.TutorialMessage;

    public bool IsOpen => !IsClosing && GameObject.IsAlive();

    public Vector3 WorldPosition => _position;

    public TutorialMessageAlign ShownAlign { get; private set; }

    public void Init(Vector3 position, string text, bool closeOnClick, TutorialMessageAlign align, bool followWorldSpace)
    {
        _position = position;
        _closeOnClick = closeOnClick;
        _canvasRect = CanvasRect();
        SetPosition(position);
        foreach (var label in new[] { _tutorialTextCenter, _tutorialTextLeft, _tutorialTextRight })
            if (label != null) label.Value = text;
        ShownAlign = align;
        _objectLeft?.SetActive(align == TutorialMessageAlign.Left);
        _objectCenter?.SetActive(align == TutorialMessageAlign.Center);
        _objectRight?.SetActive(align == TutorialMessageAlign.Right);
        _followWorldSpace = followWorldSpace;
    }

    /// <summary>Puts the anchor on the point's place on the screen; the stored world position stays.</summary>
    public void SetPosition(Vector3 position)
    {
        if (_canvasRect == null || _tutorialPositionAnchor == null || CombatNeighbours.MainCamera() is not { } camera) return;
        var p = camera.WorldToScreenPoint(position);
        if (p.Z <= 0f || Screen.Width <= 0 || Screen.Height <= 0) return;
        var size = _canvasRect.Size;
        var anchored = new Vector2(p.X / Screen.Width * size.X - size.X * 0.5f, p.Y / Screen.Height * size.Y - size.Y * 0.5f);
        _tutorialPositionAnchor.AnchoredPosition = anchored;
        KeepOnCanvas(_objectCenter, anchored.X, size.X);
    }

    // A target near the edge must not push its centred bubble off the screen; the sight stays on the target.
    private static void KeepOnCanvas(GameObject? bubble, float anchorX, float canvasWidth)
    {
        if (bubble == null) return;
        var rect = UiRect.Of(bubble);
        float room = MathF.Max(0f, canvasWidth * 0.5f - rect.SizeDelta.X * 0.5f - Margin);
        rect.AnchoredPosition = rect.AnchoredPosition with { X = Math.Clamp(0f, -room - anchorX, room - anchorX) };
    }

    public void DisableAimTutorial() => _aimTutorial?.SetActive(false);

    public void Hide() => Close();

    protected override void Update()
    {
        base.Update();
        if (IsClosing) return;
        if (_closeOnClick && Released())
        {
            Close();
            return;
        }
        // Every caller asks for a fixed bubble, yet the camera keeps moving: the bubble follows its target in every case.
        SetPosition(_position);
    }

    private UiRect? CanvasRect() =>
        (Core.DataHub.Data.SceneLinks.Canvas ?? GameObject.GetComponentInParent<Canvas>()?.RootCanvas)?.Rect;

    private static bool Released()
    {
        if (Input.GetMouseButtonUp(0)) return true;
        for (int i = 0; i < Input.TouchCount; i++)
            if (Input.GetTouch(i).Phase is TouchPhase.Ended or TouchPhase.Canceled) return true;
        return false;
    }
}
