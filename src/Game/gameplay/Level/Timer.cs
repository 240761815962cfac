using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>
/// The level's frame timer: update listeners run every frame, delay listeners once their scaled delay
/// has run out. Listeners may add or remove listeners while they run; the copies and the staging list
/// keep this frame's lists unchanged, so such changes count from the next pass.
/// </summary>
public sealed partial class Timer
{
    private readonly List<Action> _updateActions = new();
    private readonly List<Action> _updateActionsTemp = new();
    private readonly List<DelayAction> _delayActions = new();
    private readonly List<DelayAction> _delayActionsTempContinue = new();
    private readonly List<Action> _delayActionsTempInvoke = new();
    private readonly List<DelayAction> _delayActionsTempAdd = new();

    public int UpdateListenerCount => _updateActions.Count;
    public int DelayListenerCount => _delayActions.Count + _delayActionsTempAdd.Count;

    public void Update() => Update(EngineTime.DeltaTime);

    /// <summary>One pass with the given scaled frame time.</summary>
    public void Update(float deltaTime)
    {
        _updateActionsTemp.AddRange(_updateActions);
        foreach (var action in _updateActionsTemp) action();
        _updateActionsTemp.Clear();

        _delayActions.AddRange(_delayActionsTempAdd);
        _delayActionsTempAdd.Clear();
        foreach (var record in _delayActions)
        {
            record.Time -= deltaTime;
            if (record.Time <= 0f) _delayActionsTempInvoke.Add(record.Action);
            else _delayActionsTempContinue.Add(record);
        }
        // Swapped in before the actions run, so a delay they add is staged for the next pass.
        _delayActions.Clear();
        _delayActions.AddRange(_delayActionsTempContinue);
        _delayActionsTempContinue.Clear();
        foreach (var action in _delayActionsTempInvoke) action();
        _delayActionsTempInvoke.Clear();
    }

    /// <summary>Clears the update listeners only; pending delays go with the timer.</summary>
    public void DeInit() => _updateActions.Clear();

    public void AddUpdateListener(Action action) => _updateActions.Add(action);

    public void RemoveUpdateListener(Action action) => _updateActions.Remove(action);

    public void AddDelayListener(Action action, float delay) => _delayActionsTempAdd.Add(new DelayAction(action, delay));

    /// <summary>Cancels the first active record of the action, then the first staged one.</summary>
    public void RemoveDelayListener(Action action)
    {
        RemoveFirst(_delayActions, action);
        RemoveFirst(_delayActionsTempAdd, action);
    }

    private static void RemoveFirst(List<DelayAction> records, Action action)
    {
        var at = records.FindIndex(r => r.Action == action);
        if (at >= 0) records.RemoveAt(at);
    }
}
