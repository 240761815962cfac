using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Core.Performance;

/// <summary>
/// Fits its camera's field of view to the screen's shape whenever the aspect changes: portrait screens keep
/// a fixed horizontal angle (wider on squarer screens), landscape screens a fixed vertical one.
/// </summary>
public sealed class CameraScaler : Behaviour
{
    private Camera? _targetCamera;
    private float _currentAspect;
    private CameraConfig _cameraConfig = new();

    protected override void Awake()
    {
        _cameraConfig = Assets.Load<CameraConfig>(CameraConfig.Path) ?? new CameraConfig();
        _targetCamera = GetComponent<Camera>();
    }

    protected override void Update()
    {
        if (_targetCamera == null) return;
        float aspect = _targetCamera.Aspect;
        if (MathF.Abs(aspect - _currentAspect) < 1e-5f) return;
        _currentAspect = aspect;
        bool wide = PlatformUtils.IsIpadResolution();
        _targetCamera.FieldOfView = PlatformUtils.IsPortraitOrientation()
            ? VerticalFromHorizontal(wide ? _cameraConfig.CameraScaleIpad : _cameraConfig.CameraScaleDefault, aspect)
            : wide ? _cameraConfig.CameraScaleLandscapeIpad : _cameraConfig.CameraScaleLandscapeDefault;
        FieldOfViewChanged?.Invoke(_targetCamera.FieldOfView);
    }

    /// <summary>Raised with the new angle each time the window's shape changed it (a camera brain's own views follow it).</summary>
    public event Action<float>? FieldOfViewChanged;

    /// <summary>The vertical angle that shows the given horizontal angle at this aspect: 2·atan(tan(h/2)/aspect).</summary>
    public static float VerticalFromHorizontal(float horizontalDegrees, float aspect)
    {
        float half = horizontalDegrees * MathF.PI / 360f;
        return 2f * MathF.Atan(MathF.Tan(half) / aspect) * 180f / MathF.PI;
    }
}
