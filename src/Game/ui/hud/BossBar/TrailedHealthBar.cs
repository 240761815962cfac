using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI;

/// <summary>
/// The two fills of a boss health bar: the health itself and, behind it, the damage trail that follows it
/// down after a hold. The screen that owns it reads its boss's health every frame and hands it over.
/// </summary>
public sealed class TrailedHealthBar
{
    private readonly Image? _health, _damage;
    private readonly DamageTrail _trail;
    private bool _bound;

    public TrailedHealthBar(Image? health, Image? damage, float holdSeconds, float slideSeconds)
    {
        _health = health;
        _damage = damage;
        _trail = new DamageTrail(holdSeconds, slideSeconds);
    }

    public DamageTrail Trail => _trail;

    /// <summary>A newly bound boss: both fills at its health, no trail pending.</summary>
    public void Bind(float fraction)
    {
        _trail.Reset(fraction);
        _bound = true;
        Write();
    }

    /// <summary>A frame: a drop in health is a hit (its trail starts holding), then the trail moves on.</summary>
    public void Follow(float fraction, float seconds)
    {
        if (!_bound) Bind(fraction);
        else if (MathF.Abs(fraction - _trail.Health) > 1e-5f) _trail.Hit(fraction);
        _trail.Advance(seconds);
        Write();
    }

    private void Write()
    {
        if (_health != null) _health.FillAmount = _trail.Health;
        if (_damage != null) _damage.FillAmount = _trail.Trail;
    }
}
