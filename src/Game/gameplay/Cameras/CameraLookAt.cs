using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Cameras;

/// <summary>
/// Steers a virtual camera's aim toward where its target is heading: the target sits off centre on the
/// side it moves away from, by the offsets, eased by the smoothing (the share of the old aim kept each frame).
/// </summary>
public sealed class CameraLookAt : Behaviour
{
    public float _smoothing = 0.1f;
    public float offsetLeft = 0.3f;
    public float offsetRight = 0.3f;
    public float offsetUp = 0.3f;
    public float offsetDown = 0.3f;

    private Transform? _lookAt;
    private Composer? _composer;
    private bool _canFollowObjectInternal = true;
    private bool _listening;

    public bool CanFollow => _canFollowObjectInternal;

    protected override void Start()
    {
        var camera = GetComponent<VirtualCamera>();
        _composer = camera?.Composer;
        _lookAt = camera?.LookAt;
        GlobalEventDispatcher.Instance.AddListener<CameraDumpActivationEvent>(OnDumpActivation);
        _listening = true;
    }

    protected override void LateUpdate()
    {
        if (!Data.LevelState.GameStarted || !_canFollowObjectInternal) return;
        var main = Camera.Main;
        if (_lookAt == null || _composer == null || main == null) return;
        var p = _lookAt.Position;
        var d = main.WorldToScreenPoint(p + _lookAt.Forward) - main.WorldToScreenPoint(p);
        if (d.LengthSquared() < 1e-12f) return;
        d = Vector3.Normalize(d);
        float x = 0.5f + d.X * (d.X > 0 ? offsetRight : offsetLeft);
        float y = 0.5f - d.Y * (d.Y > 0 ? offsetUp : offsetDown);
        _composer.ScreenX = x + (_composer.ScreenX - x) * _smoothing;
        _composer.ScreenY = y + (_composer.ScreenY - y) * _smoothing;
    }

    protected override void OnDestroy()
    {
        if (_listening) GlobalEventDispatcher.Instance.RemoveListener<CameraDumpActivationEvent>(OnDumpActivation);
    }

    private void OnDumpActivation(CameraDumpActivationEvent e) => _canFollowObjectInternal = e.Activate;
}
