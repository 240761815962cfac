/*
 * Tests which state DestroyBossStateMachine moves to on each event and how the stuns act on the
 * boss's speed. Machine wires a FakeWalk, a running SpeedService and the state machine together;
 * Raise turns a readable event name into a dispatch, a direct switch or a stretch of time. States
 * add their speed requests to the shared SpeedService, so a new speed reaches the walk only after
 * machine.Update and then speed.Update. Each test has its own host, which Dispose closes.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>The boss's behaviour: which state each event leads to, from each state, and what the stuns do to its speed.</summary>
public sealed class StateMachineTests : IDisposable
{
    // A host of its own: the level's end events these tests raise reach this game only.
    private readonly TestHost _host = TestHost.Create();

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so this ends the host after every
    /// one of them.
    /// </summary>
    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Has no animator, so the states must run with Animator null.
    /// </summary>
    private sealed class Actor(FakeWalk walk) : IDestroyBossActor
    {
        public Transform Transform { get; } = new GameObject("Boss").Transform;
        public DestroyBossSkinAnimator? Animator => null;
        public IBossWalk Walk => walk;
    }

    /// <summary>
    /// Shared by all tests and only read. The trap stun takes 0.5 s plus a 1 s climb back, the
    /// shield stun 1 s plus 2 s.
    /// </summary>
    private static readonly DestroyBossModeConfig Config = new()
    {
        _stunTime = 0.5f, _stunSpeedMultiplier = 0.25f, _stunResetTime = 1f,
        _shieldStunTime = 1f, _shieldStunSpeedMultiplier = 0.1f, _shieldStunResetTime = 2f,
        _bossRageSpeed = 6f, _bossRageAcceleration = 2f, _bossPrepareHitDistance = 5f, _bossHitDelay = 0.5f,
    };

    /// <summary>
    /// The speed service is started before the machine is built, so the walk is already at its
    /// default of 2. A new machine is in the running state.
    /// </summary>
    private static (DestroyBossStateMachine Machine, SpeedService Speed, FakeWalk Walk, DestroyBossPathAbility Ability) Machine()
    {
        var speed = new SpeedService();
        speed.Init();
        var walk = new FakeWalk();
        speed.RegisterBoss(walk);
        speed.StartMove();
        var ability = new GameObject("Roar").AddComponent<DestroyBossRoarPathAbility>();
        return (new DestroyBossStateMachine(new Actor(walk), speed, Config), speed, walk, ability);
    }

    /// <summary>
    /// Holds functions rather than instances, because a state carries data of its own, such as its
    /// speed request, and must not be shared between tests.
    /// </summary>
    private static readonly Dictionary<string, Func<BaseDestroyBossState>> States = new()
    {
        ["running"] = () => new DestroyBossRunningState(),
        ["damage"] = () => new DestroyBossDamageState(),
        ["shield"] = () => new DestroyBossShieldStunState(),
        ["rage"] = () => new DestroyBossRageState(),
        ["prepare"] = () => new DestroyBossPrepareHitState(),
        ["hit"] = () => new DestroyBossHitHostageState(),
        ["dance"] = () => new DestroyBossDanceState(),
        ["idle"] = () => new DestroyBossIdleState(),
    };

    /// <summary>
    /// Events go through the global dispatcher, as the machine listens there; the trap hit, shield
    /// stun and rage switch the state directly.
    /// </summary>
    private static void Raise(string e, DestroyBossStateMachine m, DestroyBossPathAbility ability)
    {
        var events = GlobalEventDispatcher.Instance;
        switch (e)
        {
            case "ability started": events.Dispatch(new DestroyBossPathAbilityStartedEvent(ability)); break;
            case "ability ended": events.Dispatch(new DestroyBossPathAbilityEndedEvent(ability)); break;
            case "trap hit": m.SwitchState(new DestroyBossDamageState()); break;
            // The refusal of a second shield stun is made here, by asking the current state before
            // switching.
            case "shield stun": if (!m.State.IsShieldStun()) m.SwitchState(new DestroyBossShieldStunState()); break;
            case "rage": m.SwitchState(new DestroyBossRageState()); break;
            // Both arguments are null, so a state that read them would fail in this test.
            case "enemy reached hostage": events.Dispatch(new EnemyReachedAgentEvent(null!, null!)); break;
            case "hostage down": events.Dispatch(new HostageDownEvent(new GameObject("Hostage"), DamageCause.Sweep)); break;
            case "finish reached": events.Dispatch(new AgentReachedFinish()); break;
            // 180 steps of 1/60 s. That outlasts the trap stun's 1.5 s, but only just equals the
            // shield stun's 3 s, and that row expects the boss to be still in it.
            case "three seconds": for (int i = 0; i < 180; i++) m.Update(1f / 60f); break;
            // A misspelt event name fails the test instead of passing as an event without effect.
            default: throw new ArgumentException(e);
        }
    }

    [Theory]
    [InlineData("running", "ability started", typeof(DestroyBossAbilityState))]
    [InlineData("running", "ability ended", typeof(DestroyBossRunningState))]
    [InlineData("damage", "ability started", typeof(DestroyBossDamageState))]
    [InlineData("rage", "ability started", typeof(DestroyBossRageState))]
    [InlineData("running", "trap hit", typeof(DestroyBossDamageState))]
    [InlineData("damage", "trap hit", typeof(DestroyBossDamageState))]
    [InlineData("rage", "trap hit", typeof(DestroyBossDamageState))]
    [InlineData("prepare", "trap hit", typeof(DestroyBossDamageState))]
    [InlineData("running", "shield stun", typeof(DestroyBossShieldStunState))]
    [InlineData("damage", "shield stun", typeof(DestroyBossShieldStunState))]
    [InlineData("running", "rage", typeof(DestroyBossRageState))]
    [InlineData("damage", "three seconds", typeof(DestroyBossRunningState))]
    [InlineData("shield", "three seconds", typeof(DestroyBossShieldStunState))]
    [InlineData("prepare", "three seconds", typeof(DestroyBossHitHostageState))]
    [InlineData("running", "enemy reached hostage", typeof(DestroyBossDanceState))]
    [InlineData("rage", "hostage down", typeof(DestroyBossDanceState))]
    [InlineData("hit", "hostage down", typeof(DestroyBossDanceState))]
    [InlineData("damage", "finish reached", typeof(DestroyBossIdleState))]
    [InlineData("hit", "finish reached", typeof(DestroyBossIdleState))]
    [InlineData("dance", "ability started", typeof(DestroyBossDanceState))]
    [InlineData("idle", "three seconds", typeof(DestroyBossIdleState))]
    public void Each_event_leads_to_its_state(string from, string e, Type expected)
    {
        var (machine, _, _, ability) = Machine();
        // The machine starts out running, so that case needs no switch.
        if (from != "running") machine.SwitchState(States[from]());
        Raise(e, machine, ability);
        Assert.IsType(expected, machine.Current);
    }

    [Fact]
    public void The_ability_state_ends_only_on_its_own_ability()
    {
        var (machine, _, _, ability) = Machine();
        // The end of a different ability must leave the state alone; only the one it was started
        // with ends it.
        var other = new GameObject("Sweep").AddComponent<DestroyBossHitAbility>();
        Raise("ability started", machine, ability);
        GlobalEventDispatcher.Instance.Dispatch(new DestroyBossPathAbilityEndedEvent(other));
        Assert.IsType<DestroyBossAbilityState>(machine.Current);
        Raise("ability ended", machine, ability);
        Assert.IsType<DestroyBossRunningState>(machine.Current);
    }

    [Fact]
    public void A_shield_stun_during_a_shield_stun_is_refused_and_accepted_again_after_it()
    {
        var (machine, _, _, ability) = Machine();
        Raise("shield stun", machine, ability);
        var first = machine.Current;
        Raise("shield stun", machine, ability);
        // The same instance shows that the stun was not restarted, which the state type alone
        // could not tell.
        Assert.Same(first, machine.Current);
        Assert.Equal(BossStateType.ShieldStun, machine.State.StateType);
        // Four seconds are enough for the 1 s stun and its 2 s climb to end.
        for (int i = 0; i < 60 * 4; i++) machine.Update(1f / 60f);
        Assert.Equal(BossStateType.Running, machine.State.StateType);
        Raise("shield stun", machine, ability);
        Assert.NotSame(first, machine.Current);
    }

    [Fact]
    public void A_trap_stun_slows_the_boss_then_its_speed_climbs_back_to_the_default()
    {
        var (machine, speed, walk, ability) = Machine();
        Raise("trap hit", machine, ability);
        speed.Update();
        // The default of 2 times the stun multiplier of 0.25.
        Assert.Equal(0.5f, walk.CurrentSpeed, 3);
        var seen = new List<float>();
        for (int i = 0; i < 60 * 2; i++)
        {
            machine.Update(1f / 60f);
            speed.Update();
            seen.Add(walk.CurrentSpeed);
        }
        // Index 20 is 21 steps or 0.35 s in, still inside the 0.5 s stun. Index 50 is 0.85 s in,
        // during the climb, and the last is at 2 s, after the whole 1.5 s.
        Assert.Equal(0.5f, seen[20], 3);
        Assert.True(seen[50] > 0.5f && seen[50] < 2f);
        Assert.Equal(2f, seen[^1], 3);
        // The stun must take its request back, or it would go on deciding the speed.
        Assert.Equal(0, speed.RequestCount);
        Assert.IsType<DestroyBossRunningState>(machine.Current);
    }

    [Fact]
    public void A_fresh_trap_stun_replaces_the_old_one_and_its_request()
    {
        var (machine, speed, _, ability) = Machine();
        Raise("trap hit", machine, ability);
        var first = (DestroyBossDamageState)machine.Current!;
        // Twenty steps are about 0.33 s, so the first stun is still holding when the second hit
        // lands.
        for (int i = 0; i < 20; i++) machine.Update(1f / 60f);
        Raise("trap hit", machine, ability);
        // One request means the old state released its own on being replaced; the differing tokens
        // show that the one left is new.
        Assert.Equal(1, speed.RequestCount);
        Assert.NotEqual(first.SpeedRequest, ((DestroyBossDamageState)machine.Current!).SpeedRequest);
    }

    [Fact]
    public void Preparing_the_hit_without_a_hostage_slows_the_boss_to_a_stand_but_never_backwards()
    {
        var (machine, speed, walk, _) = Machine();
        // A low starting speed lets the braking reach zero within the 25 steps, about 0.42 s.
        walk.CurrentSpeed = 0.5f;
        var prepare = new DestroyBossPrepareHitState();
        machine.SwitchState(prepare);
        for (int i = 0; i < 25; i++)
        {
            machine.Update(1f / 60f);
            speed.Update();
            // Checked at each step, since a brief dip below zero would not show in the final
            // speed.
            Assert.True(walk.CurrentSpeed >= 0f, $"the boss walked backwards at {walk.CurrentSpeed}");
        }
        Assert.Equal(0f, prepare.CurrentSpeed);
    }

    [Fact]
    public void Stopping_the_machine_leaves_no_state_and_drops_its_requests()
    {
        var (machine, speed, _, ability) = Machine();
        Raise("trap hit", machine, ability);
        machine.Stop();
        Assert.Null(machine.Current);
        Assert.Equal(0, speed.RequestCount);
        // A stopped machine must not be brought back into a state by a later event.
        Raise("ability started", machine, ability);
        Assert.Null(machine.Current);
    }
}
