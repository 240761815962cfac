using Chunkshot.Engine.Core;
using Chunkshot.Game.Gameplay.Enemies.Behaviours;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Gameplay.Enemies;

// What the behaviours make the enemy do, and how they choose the next behaviour from the camera's progress.
public partial class Enemy
{
    private EnemySkinAnimator? Animator => SkinContainer?.TryGetSkinAnimator<EnemySkinAnimator>();

    public void ShootPlayer()
    {
        _isShotMade = true;
        _shotMadeTime = Time.TimeSinceStart;
        Animator?.Shoot();
        SkinContainer?.Weapon?.Shoot();
    }

    public void Aim() => Animator?.Aim();

    public void StunAnimation() => Animator?.Stun();

    public void WaitAnimation() => Animator?.Idle();

    /// <summary>The behaviour the progress calls for: a later phase's idle, aiming at a shot point, or the cycle.</summary>
    public void GoToNextState()
    {
        if (!CombatNeighbours.GameStarted()) return;
        var p = CombatNeighbours.PatternPercent();
        if (_phases.Length == 0)
        {
            if (p < _attentionPercent) _stateMachine.ChangeState(Behaviours.Idle(-1));
            else if (p < _shootPercent) _stateMachine.ChangeState(Behaviours.Aggressive(_shootPercent));
            else if (_isShotMade) _stateMachine.ChangeState(Behaviours.Cycle(p));
            return;
        }
        var s = _nextCorrectShotPercent;
        for (var i = 0; i < _phases.Length; i++)
        {
            var phase = _phases[i];
            if (p < phase.AttentionPercent)
            {
                _stateMachine.ChangeState(Behaviours.Idle(i));
                return;
            }
            if (p < s && phase.StartShootPercent <= s && s <= phase.EndShootPercent)
            {
                _stateMachine.ChangeState(Behaviours.Aggressive(s));
                return;
            }
            if (p < phase.StartShootPercent && s < phase.StartShootPercent)
            {
                _stateMachine.ChangeState(Behaviours.Aggressive(phase.StartShootPercent));
                return;
            }
        }
        _stateMachine.ChangeState(Behaviours.Cycle(p));
        _nextCorrectShotPercent = 0f;
    }

    /// <summary>After a hit: the next allowed shot of the current phase moves on by the phase's shoot delta.</summary>
    public void UpdateShootPoint()
    {
        if (!CombatNeighbours.GameStarted()) return;
        var p = CombatNeighbours.PatternPercent();
        _nextCorrectShotPercent = 0f;
        foreach (var phase in _phases)
        {
            if (phase.EndShootPercent < p) continue;
            _nextCorrectShotPercent = MathF.Max(p + phase.ShootDelta, phase.StartShootPercent);
            return;
        }
    }
}
