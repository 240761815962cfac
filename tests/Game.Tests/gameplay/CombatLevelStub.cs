/*
 * Stands in for the level that combat asks about, with each question answered by a delegate a test
 * can swap. The constructor points every delegate at a live level, so a test replaces only the
 * answers it cares about. The delegates run on each read, so an answer may change while the test
 * is running.
 */
using System.Numerics;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>A level as combat sees it, answer by answer replaceable; what a test leaves alone reads the live level.</summary>
internal sealed class CombatLevelStub : ICombatLevel
{
    private readonly LiveCombatLevel _live = new();

    public CombatLevelStub()
    {
        // A lambda and not a stored value, so the live level is asked anew at each read.
        Type = () => _live.CurrentLevelType;
        Transition = () => _live.InChunkTransition;
        Percent = () => _live.PatternPercent;
        Time = () => _live.TimeController;
        SpeedAt = _live.CameraLinearSpeedAt;
    }

    public Func<LevelType> Type { get; set; }

    public Func<bool> Transition { get; set; }

    public Func<float> Percent { get; set; }

    public Func<TimeController?> Time { get; set; }

    public Func<Vector3, float> SpeedAt { get; set; }

    public LevelType CurrentLevelType => Type();

    public bool InChunkTransition => Transition();

    public float PatternPercent => Percent();

    public TimeController? TimeController => Time();

    /// <summary>
    /// Has no delegate: reads and writes both go to the live level, so a speed set by combat can be
    /// read back.
    /// </summary>
    public float CameraMoveSpeed { get => _live.CameraMoveSpeed; set => _live.CameraMoveSpeed = value; }

    public float CameraLinearSpeedAt(Vector3 position) => SpeedAt(position);
}
