using Chunkshot.Game.Gameplay.Bullets;

namespace Chunkshot.Game.Gameplay.Weapons;

/// <summary>
/// Follows the bullets of one shot and reports a full miss to analytics once every one has finished its
/// flight. A bullet tells its burst when its flight ends, by death or by running out of time in the air.
/// </summary>
public sealed class WeaponBurst
{
    // Room for a shotgun's volley or a rifle's burst, so a burst's first bullets grow nothing.
    private readonly List<BulletController> _bullets = new(16);
    private bool _isAlive = true;
    private bool _isComplete;
    private int _finished, _missed;

    public int BulletsCount => _bullets.Count;

    public bool IsAlive => _isAlive;

    public bool IsComplete => _isComplete;

    public void AddBullet(BulletController bullet)
    {
        _bullets.Add(bullet);
        bullet.JoinBurst(this);
    }

    public BulletController? GetBullet(int index) => index >= 0 && index < _bullets.Count ? _bullets[index] : null;

    public void Complete() => _isComplete = true;

    /// <summary>Empty and alive again, for the next shot of the plan that owns it.</summary>
    internal void Reset()
    {
        _bullets.Clear();
        _isAlive = true;
        _isComplete = false;
        _finished = _missed = 0;
    }

    /// <summary>Called by a bullet of this burst when its flight ends, with whether it missed.</summary>
    internal void OnBulletFinished(bool missed)
    {
        _finished++;
        if (missed) _missed++;
    }

    public void Update()
    {
        if (!_isAlive || !_isComplete || _finished < _bullets.Count) return;
        if (_missed == _bullets.Count) CombatNeighbours.PlayerShotMissed();
        _isAlive = false;
    }
}
