using System.Numerics;
using Chunkshot.Engine.Curves;

namespace Chunkshot.Game.Config.Modes;

/// <summary>Shooting tuning: weapon timing, the screen areas that accept shots, the aim cursor ("Configs/ShootModeConfig").</summary>
public sealed class ShootModeConfig
{
    public const string Path = "Configs/ShootModeConfig";

    public float _ballSpeed = 5f;
    public float _ballSize = 0.5f;
    public float _burstReloadTime = 0.1f;
    public int _bombConfigIndex = 8;
    public bool _explosionsEnabled;
    public float _timescaleRotationDuration;
    public AnimationCurve _timescaleRotationCurve = new();
    public float _shootDelay;
    public float _shootAnimationDelay;
    public float _shootAnimationWaitTime;
    public float _shootAnimationResetTime;
    public Vector4 _screenShootRect;
    public Vector4 _coverModeScreenShootRect;
    public Vector4 _aimAutoShootRect;
    public Vector2 _firstLevelCursorPosition;
    public Vector2 _aimCursorMouseOffset;
    public Vector2 _aimCursorTouchOffset;
    public float _screenShootRadius;
    public float _shootPointOffset;
    public CoverModeSettings _coverMode = new();

    public float BallSpeed => _ballSpeed;
    public float BallSize => _ballSize;
    public float BurstReload => _burstReloadTime;
    public int BombConfigIndex => _bombConfigIndex;
    public bool ExplosionsEnabled => _explosionsEnabled;
    public float TimescaleRotationDuration => _timescaleRotationDuration;
    public AnimationCurve TimescaleRotationCurve => _timescaleRotationCurve;
    public float ShootDelay => _shootDelay;
    public float ShootAnimationDelay => _shootAnimationDelay;
    public float ShootAnimationWaitTime => _shootAnimationWaitTime;
    public float ShootAnimationResetTime => _shootAnimationResetTime;

    /// <summary>Fractions around the screen centre: x left and y right of the width, z down and w up of the height.</summary>
    public Vector4 ScreenShootRect => _screenShootRect;
    public Vector4 CoverModeScreenShootRect => _coverModeScreenShootRect;
    public Vector4 AimAutoShootRect => _aimAutoShootRect;
    public Vector2 FirstLevelCursorPosition => _firstLevelCursorPosition;

    /// <summary>Where a press puts the aim cursor, from the press point, in fractions of the screen width and height (mouse).</summary>
    public Vector2 AimCursorMouseOffset => _aimCursorMouseOffset;

    /// <summary>The same for a finger: lifted so the finger does not hide the cursor.</summary>
    public Vector2 AimCursorTouchOffset => _aimCursorTouchOffset;
    public float ScreenShootRadius => _screenShootRadius;
    public float ShootPointOffset => _shootPointOffset;
    public CoverModeSettings CoverMode => _coverMode;

    public sealed class CoverModeSettings
    {
        public float _trailTimeMultiplier = 2f;
        public AnimationCurve _timeScaleImpulseCompensation = new();

        public float TrailTimeMultiplier => _trailTimeMultiplier;

        /// <summary>Ragdoll impulses in slow motion are scaled by this curve of the time scale.</summary>
        public AnimationCurve TimeScaleImpulseCompensation => _timeScaleImpulseCompensation;
    }
}
