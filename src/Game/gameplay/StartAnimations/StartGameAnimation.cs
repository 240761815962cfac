using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Gameplay.StartAnimations;

/// <summary>
/// The camera's way from the menu view to the chunk a classic level starts from. The tower and street kinds
/// wait a moment, then turn and move the camera parent together; the cottages kind has its own timing.
/// </summary>
public abstract class StartGameAnimation
{
    public const float SwingDelay = 0.5f;
    public const float SwingDuration = 1.5f;

    protected static readonly int _startTrigger = Animator.StringToHash("Start");

    protected readonly List<PatternController> _patterns;
    protected readonly Transform? _cameraParent;
    protected readonly float? _rotateTo;
    protected Action? _animationEnded;

    protected StartGameAnimation(List<PatternController> patterns, Transform? cameraParent, float? rotateTo)
    {
        _patterns = patterns;
        _cameraParent = cameraParent;
        _rotateTo = rotateTo;
    }

    /// <summary>Starts at once; <paramref name="onEnded"/> runs once when the camera is in place.</summary>
    public virtual void Play(Action onEnded)
    {
        Begin(onEnded);
        var start = StartChunk.Resolve(_patterns);
        start?.ActivatePhysics(true);
        StartChunk.ActivateRagdolls(_patterns);

        float speed = GlobalSettings.InitialAnimationSpeed > 0f ? GlobalSettings.InitialAnimationSpeed : 1f;
        TriggerAnimators(speed);
        if (_cameraParent == null)
        {
            End();
            return;
        }
        Tweens.Kill(_cameraParent);
        var parent = _cameraParent;
        Tweens.Sequence()
            .AppendInterval(SwingDelay / speed)
            .AppendCallback(() => Swing(parent, SwingDuration / speed))
            .SetTarget(parent);
    }

    public abstract float GetRotationAngle();
    public abstract float GetCameraX();
    public abstract float GetCameraY();
    public abstract float GetCameraZ();

    /// <summary>The first chunk switched on, or the first chunk when none is.</summary>
    protected PatternController? FirstActivePattern()
    {
        foreach (var pattern in _patterns)
            if (!pattern.isInactivePattern) return pattern;
        return _patterns.Count > 0 ? _patterns[0] : null;
    }

    /// <summary>Keeps only the camera parent's yaw and returns it.</summary>
    protected float RemoveTilt()
    {
        if (_cameraParent == null) return 0f;
        float yaw = _cameraParent.EulerAngles.Y;
        _cameraParent.Rotation = Rotations.Euler(0f, yaw, 0f);
        return yaw;
    }

    protected void Begin(Action onEnded)
    {
        GlobalEventDispatcher.Instance.Dispatch(new StartGameAnimationTriggeredEvent());
        _animationEnded = onEnded;
        Data.SceneLinks.Player?.StartGame();
    }

    protected static void TriggerAnimators(float cameraSpeed)
    {
        if (Data.SceneLinks.MainCameraAnimator is { } camera)
        {
            camera.Speed = cameraSpeed;
            camera.SetTrigger(_startTrigger);
        }
        Data.SceneLinks.HelicopterAnimator?.SetTrigger(_startTrigger);
    }

    /// <summary>Calls the end action once; later calls do nothing.</summary>
    protected void End()
    {
        var ended = _animationEnded;
        _animationEnded = null;
        ended?.Invoke();
    }

    private void Swing(Transform parent, float duration)
    {
        if (!parent.IsAlive())
        {
            End();
            return;
        }
        float angle = GetRotationAngle();
        var target = new Vector3(GetCameraX(), GetCameraY(), GetCameraZ());
        parent.TweenRotate(new Vector3(0f, angle, 0f), duration, RotateMode.WorldAxisAdd).SetEase(Ease.InOutSine);
        parent.TweenLocalMove(target, duration).SetEase(Ease.InOutSine).OnComplete(() =>
        {
            if (Data.SceneLinks.MainCameraAnimator is { } camera) camera.Speed = 1f;
            End();
        });
    }
}
