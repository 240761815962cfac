/*
 * Eases a zoom value toward a target each frame and passes it to ZoomFieldOfView. The single
 * instance lives in the current context's KillCameraState, so Create must run before SetZoom,
 * which otherwise does nothing. SetZoom only stores the target and starts the animation; Update
 * does the moving and stops itself on arrival.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Gameplay.KillCameras;

/// <summary>
/// A smooth zoom of the main camera, set by the path segments: it eases toward the target zoom, slow at
/// both ends and fastest halfway, in unscaled time, and drives the camera animator's "Blend".
/// </summary>
public class ZoomCameraAnimator : Behaviour
{
    public const string ObjectName = "ZoomCameraObject";

    private float _currentCameraZoom, _targetCameraZoom;
    private bool _isAnimation;
    private AnimationCurve _zoomCurve = new(new Keyframe(0, 1), new Keyframe(0.5f, 2), new Keyframe(1, 1));

    public static ZoomCameraAnimator? instance
    {
        get => GameContext.Current.State<KillCameraState>().Zoom;
        private set => GameContext.Current.State<KillCameraState>().Zoom = value;
    }

    public float CurrentZoom => _currentCameraZoom;
    public bool IsAnimating => _isAnimation;

    public static void Create()
    {
        if (instance != null) return;
        instance = new GameObject(ObjectName).AddComponent<ZoomCameraAnimator>();
    }

    public static void SetZoom(float zoom)
    {
        if (instance == null) return;
        instance._targetCameraZoom = zoom;
        instance._isAnimation = true;
    }

    /// <summary>
    /// Stores the unzoomed field of view first, because Apply scales from that base.
    /// </summary>
    protected override void Awake() => ZoomFieldOfView.Remember();

    protected override void Update()
    {
        if (!_isAnimation) return;
        var gap = _targetCameraZoom - _currentCameraZoom;
        // Speed follows the remaining gap: at 0.5 the curve gives 2, so 1 unit per second; at 1 it
        // gives 1, so 0.5.
        var step = _zoomCurve.Evaluate(MathF.Abs(gap)) * 0.5f * Time.UnscaledDeltaTime;
        // Landing exactly on the target prevents overshoot, and a zero gap ends here at once.
        if (step >= MathF.Abs(gap))
        {
            _currentCameraZoom = _targetCameraZoom;
            _isAnimation = false;
        }
        else _currentCameraZoom += MathF.Sign(gap) * step;
        ZoomFieldOfView.Apply(_currentCameraZoom);
    }

    protected override void OnDestroy()
    {
        // Clears the slot only if it still holds this object, so a replacement stays registered.
        if (instance == this) instance = null;
    }
}
