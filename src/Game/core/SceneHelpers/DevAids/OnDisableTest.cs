using System.Collections;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.SceneHelpers.DevAids;

/// <summary>Development aid: logs its enable and disable, and once disabled detaches its object a frame later.</summary>
public sealed class OnDisableTest : Behaviour
{
    private Behaviour? _global;

    /// <summary>Another component to run the detaching routine on (this one is disabled by then).</summary>
    public Behaviour? RoutineHost { get => _global; set => _global = value; }

    protected override void OnEnable() => Log.Info("OnEnable");

    protected override void OnDisable()
    {
        Log.Info("OnDisable");
        if (_global != null && _global.IsActiveAndEnabled) _global.StartRoutine(DetachAtEndOfFrame());
    }

    private IEnumerator DetachAtEndOfFrame()
    {
        yield return null;
        if (this.IsAlive()) Transform.SetParent(null);
    }
}
