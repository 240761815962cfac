using System.Collections;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.World.Dressing;

/// <summary>
/// Thins out a scene on the lowest performance tier: removes its object a while after it is enabled, unless it
/// is disabled or deactivated first, after which it never removes it.
/// </summary>
public class TimeDestroyer : Behaviour
{
    public bool _onlyOnPerformanceTurnOff;
    public float _destroyInterval = 1f;
    public float _randomInterval;

    private bool _isActive = true;
    private float _randomDelay;
    private Routine? _coroutine;
    private bool _waitStarted;

    public bool IsActive => _isActive;

    protected override void OnEnable()
    {
        _randomDelay = SharedRandom.Range(0f, _randomInterval);
        if (!_onlyOnPerformanceTurnOff || !GlobalSettings.PerformanceTurnOff || _waitStarted) return;
        _waitStarted = true;
        _coroutine = StartRoutine(Wait(_destroyInterval + _randomDelay));
    }

    protected override void OnDisable() => Deactivate();

    public void Deactivate()
    {
        if (!_isActive) return;
        _isActive = false;
        // The stopped wait stays remembered, so a later enable starts none.
        if (_coroutine != null) StopRoutine(_coroutine);
    }

    private IEnumerator Wait(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        _coroutine = null;
        if (_isActive) GameObject.Destroy(GameObject);
    }
}
