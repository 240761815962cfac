using System.Numerics;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Game.Gameplay.Weapons;

/// <summary>
/// One shot between the tap and its last bullet: the aim, the burst that follows its bullets, and a timeline of the
/// shoot delay and the burst steps that is built once and replayed. A shooter reuses its plans, so a shot makes no
/// garbage once every plan a fire rate needs exists.
/// </summary>
internal sealed class ShotPlan
{
    private readonly DirectShooter _shooter;
    private Sequence? _timeline;
    private float _delay, _rate;
    private int _steps;
    private bool _timed, _fired;

    public ShotPlan(DirectShooter shooter) => _shooter = shooter;

    public Vector3[] Directions { get; private set; } = [];
    public Vector3 Target { get; private set; }
    public Vector3 TouchPoint { get; private set; }
    public WeaponBurst Burst { get; } = new();

    /// <summary>Free once its timeline has run out and every bullet of its burst has finished its flight.</summary>
    public bool IsFree => !_fired || (_timeline is not { IsActive: true, IsComplete: false } && !Burst.IsAlive);

    /// <summary>Whether it has fired a shot yet.</summary>
    public bool HasFired => _fired;

    /// <summary>Starts the shot: after the delay the aim, then one volley or, timed, the burst steps the rate apart.</summary>
    public void Fire(int weapons, Vector3 target, Vector3 touchPoint, float delay, bool timed, int steps, float rate)
    {
        _fired = true;
        Prepare(weapons, delay, timed, steps, rate);
        Target = target;
        TouchPoint = touchPoint;
        Burst.Reset();
        _timeline!.Restart();
    }

    /// <summary>Makes what a shot of these weapons and timings needs, unless it has it already.</summary>
    public void Prepare(int weapons, float delay, bool timed, int steps, float rate)
    {
        if (Directions.Length != weapons) Directions = new Vector3[weapons];
        if (_timeline is not { IsActive: true } || _delay != delay || _timed != timed || _steps != steps || _rate != rate) Build(delay, timed, steps, rate);
    }

    public void Kill() => _timeline?.Kill();

    private void Build(float delay, bool timed, int steps, float rate)
    {
        _timeline?.Kill();
        (_delay, _timed, _steps, _rate) = (delay, timed, steps, rate);
        var timeline = Tweens.Sequence().SetAutoKill(false).AppendInterval(delay).AppendCallback(() => _shooter.Aim(this));
        if (timed)
        {
            for (var k = 0; k < steps; k++)
            {
                var step = k;
                timeline.AppendCallback(() => _shooter.BurstStep(step, this)).AppendInterval(rate);
            }
            timeline.AppendCallback(() => _shooter.FinishBurst(Burst));
        }
        else timeline.AppendCallback(() => _shooter.Volley(this));
        timeline.Pause();
        _timeline = timeline;
    }
}
