using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Feedback;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>Puts back every seam the start-up's <see cref="CombatLinks.Connect"/> replaces, and the haptics switch.</summary>
internal sealed class CombatSeamsScope : IDisposable
{
    private readonly Action<string> _sound = CombatNeighbours.PlaySound;
    private readonly Action<float, float> _tick = CombatNeighbours.TransientHaptic;
    private readonly Action<float, float, float> _rumble = CombatNeighbours.ContinuousHaptic;
    private readonly Func<bool> _tutorialDone = CombatNeighbours.IsHostageTutorialComplete;
    private readonly Action _completeTutorial = CombatNeighbours.CompleteHostageTutorial;
    private readonly Action _hideCursor = CombatNeighbours.HideAimCursorScreens;
    private readonly Func<Transform?> _player = CombatNeighbours.PlayerTransform;
    private readonly Func<Transform?> _head = CombatNeighbours.PlayerHead;
    private readonly Func<IPlayerShield?> _shield = CombatNeighbours.PlayerShield;
    private readonly Action<Player, System.Numerics.Vector3> _kill = CombatNeighbours.KillPlayer;
    private readonly bool _haptics = Haptics.Enabled;

    public void Dispose()
    {
        CombatNeighbours.PlaySound = _sound;
        CombatNeighbours.TransientHaptic = _tick;
        CombatNeighbours.ContinuousHaptic = _rumble;
        CombatNeighbours.IsHostageTutorialComplete = _tutorialDone;
        CombatNeighbours.CompleteHostageTutorial = _completeTutorial;
        CombatNeighbours.HideAimCursorScreens = _hideCursor;
        CombatNeighbours.PlayerTransform = _player;
        CombatNeighbours.PlayerHead = _head;
        CombatNeighbours.PlayerShield = _shield;
        CombatNeighbours.KillPlayer = _kill;
        Haptics.Enabled = _haptics;
    }
}
