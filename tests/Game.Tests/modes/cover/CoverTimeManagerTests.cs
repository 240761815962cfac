/*
 * Tests how the cover time manager turns level events into time scale changes, without a level.
 * Events go through the global dispatcher and make resolvers; each Tick lets the manager's current
 * state work out a scale from them, and the time controller's Update then applies the winning
 * request to Time.TimeScale. The Rig wires these together and steps them by hand, so timings are
 * exact multiples of the frame length. The time scale, the dispatcher and the slow-motion switch
 * are global, and the tests put them back afterwards.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Modes.Boss.Abilities;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

public class CoverTimeManagerTests
{
    private const float Frame = 0.05f;

    private sealed class Rig : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the host exists before the first
        /// GameObject is created.
        /// </summary>
        private readonly TestHost _host = TestHost.Create();
        public readonly TimeController Controller;
        public readonly CoverModeTimeManager Manager;
        public readonly EnemyRunnerController Enemy;

        public Rig()
        {
            // The scale is global, so it is set to 1 before the manager and controller can read a
            // leftover value.
            Time.TimeScale = 1f;
            Controller = new TimeController();
            Manager = new GameObject("Game").AddComponent<CoverModeTimeManager>();
            Manager.Init(Controller);
            Manager.StartRunning();
            Enemy = new GameObject("Enemy").AddComponent<EnemyRunnerController>();
        }

        /// <summary>Frames of <see cref="Frame"/> unscaled seconds; returns the time scale after each.</summary>
        public List<float> Run(float seconds)
        {
            var scales = new List<float>();
            // The small margin keeps rounding in the summed float from adding a step: 0.6 seconds
            // gives 12 frames, not 13.
            for (var t = 0f; t < seconds - 1e-4f; t += Frame)
            {
                // The second argument is the same frame in scaled time, taken before this tick
                // changes the scale. Update must follow Tick, so that the scale recorded is the
                // one this frame produced.
                Manager.Tick(Frame, Frame * Time.TimeScale);
                Controller.Update();
                scales.Add(Time.TimeScale);
            }
            return scales;
        }

        public void Send<T>(T e) where T : GameEvent => GlobalEventDispatcher.Instance.Dispatch(e);

        public void Dispose()
        {
            // The manager is shut down first, while the host and the dispatcher are still there.
            // Clearing the dispatcher then keeps listeners from reaching the next test.
            Manager.DeInit();
            Time.TimeScale = 1f;
            GlobalEventDispatcher.Instance.Clear();
            _host.Dispose();
        }
    }

    [Fact]
    public void A_warning_enemy_slows_time_to_the_warning_scale_and_its_death_brings_it_back()
    {
        using var rig = new Rig();
        rig.Send(new EnemyReachedWarningDistance(rig.Enemy));
        var fall = rig.Run(0.6f);
        // Straight down from 1 to 0.2 over 0.6 s (the first frame makes the mixed state, the next the request).
        Assert.IsType<MixedTimeManagerState>(rig.Manager.State);
        // Two more frames make up for those spent on creating the state and its request, so the
        // fall has ended before the scale is read.
        rig.Run(0.1f);
        Assert.Equal(RemoteConfigWrapper.AgentWarningTimescale, Time.TimeScale, 3);
        Assert.True(rig.Manager.ScalePercent > 0.7f);
        var held = rig.Run(1f);
        // With the enemy still alive, the slow scale must hold for as long as the warning lasts.
        Assert.All(held, s => Assert.Equal(0.2f, s, 3));

        rig.Send(new EnemyKilled(rig.Enemy));
        var rise = rig.Run(1f);
        Assert.Equal(1f, rise[^1], 2);
        // Pairs each frame with the next one: the scale may only rise on its way back, apart from
        // a rounding margin.
        Assert.True(rise.Zip(rise.Skip(1)).All(p => p.Second >= p.First - 1e-4f));
        // Leaves time for the finished resolver to be dropped, after which the manager must be
        // idle and hold no request in the controller.
        rig.Run(0.2f);
        Assert.IsType<IdleTimeManagerState>(rig.Manager.State);
        Assert.Equal(0, rig.Controller.RequestCount);
        Assert.Equal(0f, rig.Manager.ScalePercent);
    }

    /// <summary>
    /// The ease must work in both directions: from 0.2 the scale climbs to 0.6, from 1 it drops to
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1f)]
    public void A_caught_hostage_eases_time_to_the_failure_scale_and_stops_there(float scaleAtFailure)
    {
        using var rig = new Rig();
        Time.TimeScale = scaleAtFailure;
        rig.Send(new EnemyReachedAgentEvent(rig.Enemy, new GameObject("Hostage").AddComponent<AgentRunnerController>()));
        Assert.IsType<FailedTimeManagerState>(rig.Manager.State);
        var scales = rig.Run(0.45f);
        // After 0.45 seconds the target must not have been reached yet, which rules out a jump.
        // The next 0.2 seconds take it there.
        Assert.NotEqual(0.6f, scales[^1], 3);
        rig.Run(0.2f);
        Assert.Equal(0.6f, Time.TimeScale, 3);
        Assert.False(rig.Manager.IsRunning);
        // Stopped: resolvers made now change nothing.
        rig.Send(new EnemyReachedWarningDistance(rig.Enemy));
        rig.Run(0.5f);
        Assert.Equal(0.6f, Time.TimeScale, 3);
        Assert.Equal(0f, rig.Manager.ScalePercent);
    }

    /// <summary>
    /// Falls from 1 to 0.3 at 0.2 seconds and is back at 1 by 0.8, so a run of 0.4 seconds passes
    /// through its lowest point.
    /// </summary>
    private static readonly AnimationCurve Dip = new(new Keyframe(0f, 1f), new Keyframe(0.2f, 0.3f), new Keyframe(0.8f, 1f));

    // Each slow-motion event of the level and the resolver it must make (none when its sender asks for no slow time).
    [Theory]
    [InlineData("shield", true, typeof(ShieldResolver))]
    [InlineData("shield", false, null)]
    [InlineData("boss attack", true, typeof(BossAbilityResolver))]
    [InlineData("boss attack without a curve", true, null)]
    [InlineData("motion cameras", true, typeof(MotionCamerasResolver))]
    public void Each_slow_motion_event_makes_its_resolver_and_the_request_follows_it(string source, bool slowTime, Type? expected)
    {
        using var rig = new Rig();
        var sender = new GameObject(source);
        // Sent as their own types: listeners are found by the event's static type.
        Action send = source switch
        {
            "shield" => () => rig.Send(new CoverModeShieldActivateEvent(WithCurve(sender.AddComponent<CoverModeShieldActivator>(), slowTime))),
            "boss attack" => () => rig.Send(new BossModeAbility_AttackEvent(WithCurve(sender.AddComponent<BossAbility_Attack>()))),
            "boss attack without a curve" => () => rig.Send(new BossModeAbility_AttackEvent(WithCurve(sender.AddComponent<BossAbility_Attack>(), new AnimationCurve()))),
            _ => () => rig.Send(new MotionCamerasUIShown()),
        };
        send();

        // Read before any frame has run, so the resolver must be made while the event is being
        // dispatched.
        var made = rig.Manager.Resolvers!.Resolvers.Select(r => r.GetType()).ToList();
        Assert.Equal(expected == null ? [] : [expected], made);
        var lowest = rig.Run(0.4f).Min();
        // With no resolver, not even one frame may leave normal speed. Otherwise some frame must
        // fall below 0.5.
        if (expected == null) Assert.Equal(1f, lowest);
        else Assert.True(lowest < 0.5f, $"{source}: the time scale stayed at {lowest}");
    }

    private static CoverModeShieldActivator WithCurve(CoverModeShieldActivator shield, bool slowTime)
    {
        shield._slowTime = slowTime;
        shield._timescaleCurve = Dip;
        return shield;
    }

    /// <summary>
    /// Only null selects Dip. An empty curve is passed on as it is, which the case without a curve
    /// relies on.
    /// </summary>
    private static BossAbility_Attack WithCurve(BossAbility_Attack attack, AnimationCurve? curve = null)
    {
        attack._timescaleCurve = curve ?? Dip;
        return attack;
    }

    [Fact]
    public void Without_the_slow_motion_switch_enemies_cause_none_but_explosions_still_do()
    {
        using var rig = new Rig();
        // The switch is global, so the finally block turns it on again even if an assertion fails.
        GlobalSettings.CoverModeSlomo = false;
        try
        {
            rig.Send(new EnemyReachedWarningDistance(rig.Enemy));
            Assert.Equal(0, rig.Manager.Resolvers!.Count);
            // Added directly, without an event, in place of an explosion. The curve rises from 0.3
            // to 1 in one second, so at 0.2 seconds it stands near 0.44, under the 0.5 checked
            // below.
            rig.Manager.Resolvers.Add(new CurveResolver(AnimationCurve.Linear(0f, 0.3f, 1f, 1f)));
            rig.Run(0.2f);
            Assert.True(Time.TimeScale < 0.5f);
            Assert.Equal(0f, rig.Manager.ScalePercent);   // only warnings move the zoom
            // Brings the total to 1.4 seconds, past the end of the curve, so the manager must have
            // gone back to idle.
            rig.Run(1.2f);
            Assert.IsType<IdleTimeManagerState>(rig.Manager.State);
        }
        finally
        {
            GlobalSettings.CoverModeSlomo = true;
        }
    }

    [Fact]
    public void The_lower_proposal_wins_and_the_win_curve_takes_over_at_the_endgame_priority()
    {
        using var rig = new Rig();
        // The higher value is added first, so the 0.3 expected below is not simply the first
        // proposal.
        rig.Manager.Resolvers!.Add(new CurveResolver(AnimationCurve.Constant(0f, 5f, 0.5f)));
        rig.Manager.Resolvers.Add(new CurveResolver(AnimationCurve.Constant(0f, 5f, 0.3f)));
        rig.Run(0.3f);
        Assert.Equal(0.3f, Time.TimeScale, 3);

        // The win curve's 0.8 is above the 0.3 still proposed. It can only take effect by
        // priority, not by being the lower value.
        rig.Manager.StartWinScenario(AnimationCurve.Constant(0f, 10f, 0.8f));
        var win = Assert.IsType<WinTimeManagerState>(rig.Manager.State);
        rig.Run(0.2f);
        Assert.Equal(win.Token, rig.Controller.CurrentToken);
        Assert.Equal(0.8f, Time.TimeScale, 3);
        Assert.Equal(0f, rig.Manager.ScalePercent);
    }

    [Fact]
    public void Before_it_starts_and_after_it_ends_the_manager_does_nothing()
    {
        using var host = TestHost.Create();
        var manager = new GameObject("Game").AddComponent<CoverModeTimeManager>();
        // Ticking before Init must be harmless, with no state made and the zoom percentage at 0.
        manager.Tick(Frame, Frame);
        Assert.Null(manager.State);
        Assert.Equal(0f, manager.ScalePercent);
        manager.Init(new TimeController());
        manager.StartRunning();
        manager.DeInit();
        Assert.Null(manager.Resolvers);
        // After DeInit the resolvers are gone, and a late tick must cope with that.
        manager.Tick(Frame, Frame);
        Assert.Equal(0f, manager.ScalePercent);
    }

    /// <summary>
    /// The step is the whole distance times dt over duration, added to the current value. From 0.2
    /// to 0.6 it is 0.4 times 0.25 / 0.5, or 0.2, giving 0.4 and then 0.6. From 1 it is 0.08
    /// downwards, giving 0.92. The last case is already at its target and must not overshoot to
    /// 0.52.
    /// </summary>
    [Theory]
    // current, from, to, dt, duration, next
    [InlineData(0.2f, 0.2f, 0.6f, 0.25f, 0.5f, 0.4f)]
    [InlineData(0.4f, 0.2f, 0.6f, 0.25f, 0.5f, 0.6f)]
    [InlineData(1f, 1f, 0.6f, 0.1f, 0.5f, 0.92f)]
    [InlineData(0.6f, 1f, 0.6f, 0.1f, 0.5f, 0.6f)]
    public void The_failure_ease_walks_a_straight_line(float current, float from, float to, float dt, float duration, float next) =>
        Assert.Equal(next, FailedTimeManagerState.MakeTimeChange(current, from, to, dt, duration), 4);
}
