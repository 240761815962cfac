using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// Carries a hostage along one <see cref="BallisticJump"/> on scaled time (slow motion slows it), puts it exactly
/// on the landing point at the end and reports the landing once; then removes itself.
/// </summary>
public sealed class HostageJump : Behaviour
{
    private BallisticJump _jump;
    private float _time;
    private Action? _landed;
    private bool _running;

    public bool IsJumping => _running;

    public void Begin(BallisticJump jump, Action? landed)
    {
        _jump = jump;
        _time = 0f;
        _landed = landed;
        _running = true;
        Transform.Position = jump.Start;
    }

    protected override void Update() => Advance(Time.DeltaTime);

    /// <summary>Moves the jump on by scaled seconds.</summary>
    public void Advance(float scaledDelta)
    {
        if (!_running) return;
        _time += scaledDelta;
        if (_time < _jump.Duration)
        {
            Transform.Position = _jump.PositionAt(_time);
            return;
        }
        _running = false;
        Transform.Position = _jump.End;
        var landed = _landed;
        _landed = null;
        landed?.Invoke();
        GameObject.Destroy(this);
    }
}
