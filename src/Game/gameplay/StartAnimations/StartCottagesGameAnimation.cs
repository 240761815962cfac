using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Level.Patterns;
using System.Numerics;

namespace Chunkshot.Game.Gameplay.StartAnimations;

/// <summary>
/// Along the cottages: the camera parent is placed at the start chunk's cottage offset at once, the chunk
/// switches on 1.5 s later and the level goes on 2.5 s after that, while the camera keeps turning.
/// </summary>
public sealed class StartCottagesGameAnimation : StartGameAnimation
{
    public const float ActivationDelay = 1.5f;
    public const float EndDelay = 2.5f;

    // The flight between cottages places the camera the same way; its geometry is reused here.
    private readonly CottagesPatternsUpdateLogic? _geometry;
    private PatternController? _currentPattern;

    public StartCottagesGameAnimation(List<PatternController> patterns, Transform? cameraParent, float? rotateTo)
        : base(patterns, cameraParent, rotateTo)
    {
        if (cameraParent != null) _geometry = new CottagesPatternsUpdateLogic(new Dictionary<PatternController, IEnemy[]>(), patterns, cameraParent);
    }

    public override void Play(Action onEnded)
    {
        Begin(onEnded);
        _currentPattern = StartChunk.Resolve(_patterns);
        TriggerAnimators(1f);
        if (_cameraParent != null)
        {
            Tweens.Kill(_cameraParent);
            _cameraParent.Rotation = Rotations.Euler(0f, GetRotationAngle(), 0f);
            _cameraParent.LocalPosition = new Vector3(GetCameraX(), GetCameraY(), GetCameraZ());
        }
        var sequence = Tweens.Sequence()
            .AppendInterval(ActivationDelay)
            .AppendCallback(ActivateStartChunk)
            .AppendInterval(EndDelay)
            .AppendCallback(End);
        if (_cameraParent != null) sequence.SetTarget(_cameraParent);
    }

    /// <summary>Faces the start chunk's start, ahead by the turn the camera makes during the two waits.</summary>
    public override float GetRotationAngle()
    {
        var bounds = _currentPattern?.GetComponent<RoundPatternBounds>();
        float a = 0f;
        if (bounds != null)
        {
            var d = bounds.PatternStartDirection;
            a = MathF.Atan2(-d.X, -d.Z) * (180f / MathF.PI);
        }
        RemoveTilt();
        a += CombatNeighbours.CameraMoveSpeed() * ActivationDelay + GlobalSettings.GetHelicopterSpeed() * EndDelay;
        if (a < 0f) a += 360f;
        return a;
    }

    public override float GetCameraX() => _geometry?.GetCameraX(_currentPattern) ?? 0f;

    public override float GetCameraY() => _geometry?.GetCameraY(_currentPattern) ?? 0f;

    public override float GetCameraZ() => _geometry?.GetCameraZ(_currentPattern) ?? 0f;

    private void ActivateStartChunk()
    {
        if (_currentPattern.IsAlive()) _currentPattern!.ActivatePhysics(false);
        StartChunk.ActivateRagdolls(_patterns);
    }
}
