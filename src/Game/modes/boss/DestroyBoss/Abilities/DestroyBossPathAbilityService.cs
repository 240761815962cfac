/*
 * Moves abilities from a waiting list to a table of timers and then out, announcing both changes
 * through the global dispatcher. RegisterBoss fills the waiting list from the markers under a
 * root; Step then compares their starts with the boss's path position and ages the running ones.
 * Without a registered boss, Step does nothing.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Starts each ability once as the boss passes it and ends it after its duration, whatever the boss is doing.</summary>
public sealed class DestroyBossPathAbilityService : IDestroyBossModeService
{
    private readonly List<DestroyBossPathAbility> _awaitingAbilities = new();
    private readonly Dictionary<DestroyBossPathAbility, float> _activeAbilityTimers = new();
    /// <summary>
    /// Collects what to move first, because removing from the waiting list while enumerating it
    /// would throw.
    /// </summary>
    private readonly List<DestroyBossPathAbility> _scratch = new();
    private IBossWalk? _boss;

    public int Awaiting => _awaitingAbilities.Count;
    public int Running => _activeAbilityTimers.Count;

    public void Init() { }

    public void DeInit() => UnregisterBoss();

    public void RegisterBoss(IBossWalk boss, Transform root)
    {
        _boss = boss;
        _awaitingAbilities.Clear();
        // Sorting by start makes abilities passed in the same step start in track order.
        _awaitingAbilities.AddRange(SceneQuery.Under<DestroyBossPathAbility>(root).OrderBy(a => a.StartPosition));
    }

    public void UnregisterBoss()
    {
        _boss = null;
        _awaitingAbilities.Clear();
    }

    public void Update() => Step(Time.DeltaTime);

    public void Step(float deltaTime)
    {
        if (_boss == null) return;
        float position = _boss.PathPosition;
        _scratch.Clear();
        foreach (var ability in _awaitingAbilities)
            if (ability.CanStart(position)) _scratch.Add(ability);
        foreach (var ability in _scratch)
        {
            _awaitingAbilities.Remove(ability);
            _activeAbilityTimers[ability] = 0f;
            GlobalEventDispatcher.Instance.Dispatch(new DestroyBossPathAbilityStartedEvent(ability));
        }
        _scratch.Clear();
        foreach (var ability in _activeAbilityTimers.Keys.ToList())
        {
            float timer = _activeAbilityTimers[ability] + deltaTime;
            _activeAbilityTimers[ability] = timer;
            // An ability started in this step is already aged by it, and the comparison is strict:
            // with duration 0.5 and steps of 0.25 it ends on the third step, at 0.75.
            if (timer > ability.AbilityDuration) _scratch.Add(ability);
        }
        foreach (var ability in _scratch)
        {
            _activeAbilityTimers.Remove(ability);
            GlobalEventDispatcher.Instance.Dispatch(new DestroyBossPathAbilityEndedEvent(ability));
        }
    }
}
