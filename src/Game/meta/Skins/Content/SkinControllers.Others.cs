/*
 * Builds the animator state machines of cover-mode runners, hostages and the two kinds of boss.
 * Each property hands Shared a key and a build delegate. A builder declares its parameters, adds
 * states to the base layer and then joins them, mostly by any-state transitions that a trigger or
 * value sets off. Parameters are matched by string, so a name must agree between its declaration,
 * the conditions here and the code that sets it.
 */
using Chunkshot.Engine.Animation;
using static Chunkshot.Game.Meta.Skins.Content.SkinPoses;
using C = Chunkshot.Engine.Animation.ClipLibrary;

namespace Chunkshot.Game.Meta.Skins.Content;

internal static partial class SkinControllers
{
    /// <summary>
    /// Only delegates are made when the type initialises; the clips and state machines are built
    /// when a delegate is invoked.
    /// </summary>
    private static readonly Func<AnimatorController> RunnerBuild = Runner;
    private static readonly Func<AnimatorController> HostageBuild = () => Hostage("Hostage", SkinClips.Cower());
    /// <summary>
    /// Differs from the classic hostage in its idle clip alone; the states and transitions come
    /// from the same builder.
    /// </summary>
    private static readonly Func<AnimatorController> HostageCoverBuild = () => Hostage("Hostage Cover", C.Get(C.IdleClip));
    private static readonly Func<AnimatorController> BossBuild = Boss;
    private static readonly Func<AnimatorController> DestroyBossBuild = DestroyBoss;

    /// <summary>Cover-mode runners: "Skin" 1 runs like a zombie, anything else like a soldier.</summary>
    public static AnimatorController RunnerController => Shared("Runner", RunnerBuild);

    /// <summary>Hostages of the classic levels: hands up until saved.</summary>
    public static AnimatorController HostageController => Shared("Hostage", HostageBuild);

    /// <summary>Hostages of the cover and destroy-boss levels: standing ready to run.</summary>
    public static AnimatorController HostageCoverController => Shared("HostageCover", HostageCoverBuild);

    public static AnimatorController BossController => Shared("Boss", BossBuild);

    public static AnimatorController DestroyBossController => Shared("DestroyBoss", DestroyBossBuild);

    private static AnimatorController Runner()
    {
        var c = new AnimatorController("Runner")
            .Int("Skin").Trigger("Finish").Trigger("DrawGun").Trigger("Hit").Float("RunSpeed", 1f).Trigger("Kneeling").Bool("Die");
        var l = c.BaseLayer;
        var run = l.AddState("Run", C.Get(C.RunClip)).WithSpeed(1f, "RunSpeed");
        var zombieRun = l.AddState("Run Zombie", C.Get(C.WalkClip)).WithSpeed(1.4f, "RunSpeed");
        var aim = l.AddState("DrawGun", Pose("runner-aim", AimRifle, StandWide));
        var kneel = l.AddState("Kneeling", Pose("runner-kneel", AimRifle, Kneel));
        var finish = l.AddState("Finish", Pose("runner-wait", RifleReady, Stand));
        var hit = l.AddState("Hit", C.Get(C.HitClip));
        // The look is chosen only on leaving Run, with no blend. A hit also returns to Run, so a
        // runner with Skin 1 passes through it again on the way back to the zombie run.
        run.AddTransition(zombieRun).Equal("Skin", 1).Blend(0f);
        hit.AddTransition(run).ExitAt(1f).Blend(0.15f);
        l.AddAnyStateTransition(aim).If("DrawGun").Blend(0.15f);
        l.AddAnyStateTransition(kneel).If("Kneeling").Blend(0.2f);
        l.AddAnyStateTransition(finish).If("Finish").Blend(0.2f);
        // AllowSelf lets a second hit restart the flinch while it still plays. No state here shows
        // death; Die only blocks further flinches. Since Hit leads back to Run, a runner struck
        // while aiming runs again until DrawGun is set once more.
        l.AddAnyStateTransition(hit).If("Hit").IfNot("Die").Blend(0.05f).AllowSelf();
        return c;
    }

    private static AnimatorController Hostage(string name, AnimationClip idleClip)
    {
        var c = new AnimatorController(name)
            .Trigger("Idle").Trigger("Run").Trigger("Wait").Trigger("Fall").Trigger("Finish").Trigger("Dance")
            .Trigger("Hit").Trigger("Win").Bool("Die").Float("RunSpeed", 1f);
        var l = c.BaseLayer;
        var idle = l.AddState(AnimatorStates.Idle, idleClip);
        var run = l.AddState("Run", C.Get(C.RunClip)).WithSpeed(1f, "RunSpeed");
        var wait = l.AddState("Wait", C.Get(C.GreetingClip));
        var fall = l.AddState("Fall", C.Get(C.FallClip));
        var finish = l.AddState("Finish", C.Get(C.WinClip));
        // The greeting repeats by re-entering its own state at the clip's end, which needs
        // AllowSelf; another trigger breaks the cycle.
        wait.AddTransition(wait).ExitAt(1f).Blend(0.1f).AllowSelf();
        l.AddAnyStateTransition(idle).If("Idle").Blend(0.2f);
        l.AddAnyStateTransition(run).If("Run").Blend(0.15f);
        l.AddAnyStateTransition(wait).If("Wait").Blend(0.2f);
        l.AddAnyStateTransition(fall).If("Fall").Blend(0.1f);
        l.AddAnyStateTransition(finish).If("Finish").Blend(0.2f);
        // Dance, Hit, Win and Die are declared above but get no transition in this method;
        // Reactions is given the layer and the idle state last.
        Reactions(l, idle);
        return c;
    }

    /// <summary>The boss-mode giant: walk, abilities by "AbilityID", rotation, and a hit layer raised over all of it.</summary>
    private static AnimatorController Boss()
    {
        var c = new AnimatorController("Boss")
            .Trigger("Hit").Bool("Die").Trigger("Victory").Float("RunSpeed", 1f).Int("AbilityID").Trigger("AbilityStop")
            .Bool("IsRotating").Bool("IsRotationInvert");
        var l = c.BaseLayer;
        var idle = l.AddState(AnimatorStates.Idle, C.Get(C.IdleClip)).WithSpeed(0.6f);
        // Voiced returns a copy whose Footstep events call PlayAbilitySound with the step sound as
        // argument, leaving the library clip as it is. Turn below uses the plain walk clip, so its
        // events keep their own names.
        var walk = l.AddState("Walk", SkinClips.Voiced(C.WalkClip, "Footstep", nameof(BossSkinAnimator.PlayAbilitySound), (int)ECoverBossSkinEffectsSound.Step))
            .WithSpeed(0.55f, "RunSpeed");
        var ability = l.AddState("Ability", C.Get(C.AttackClip)).WithSpeed(0.7f);
        var roar = l.AddState("Roar", SkinClips.Voiced(C.RoarClip, "Roar", nameof(BossSkinAnimator.PlayAbilitySound), (int)ECoverBossSkinEffectsSound.Roar)).WithSpeed(0.8f);
        var turn = l.AddState("Turn", C.Get(C.WalkClip)).WithSpeed(0.4f);
        var die = l.AddState("Die", C.Get(C.DieClip)).WithSpeed(0.6f).WithTag("Dead");
        var win = l.AddState("Victory", C.Get(C.WinClip)).WithSpeed(0.7f);
        // The two thresholds lie far apart: from idle, the default RunSpeed of 1 stays idle and
        // 1.2 starts the walk, while a walking boss at 0.5 keeps walking until the value falls
        // below 0.01.
        idle.AddTransition(walk).Greater("RunSpeed", 1.01f).Blend(0.3f);
        walk.AddTransition(idle).Less("RunSpeed", 0.01f).Blend(0.3f);
        // The ability id is the boss ability's own number: 1 idles (no state of its own), 2 roars, from 3 on the clip plays.
        l.AddAnyStateTransition(roar).Equal("AbilityID", 2).IfNot("Die").Blend(0.25f);
        // The limit of 2.5 keeps id 2 for the roar and lets 3 and up in. IsRotating is excluded so
        // that Ability and Turn do not compete. AbilityID is an int and keeps its value, unlike a
        // trigger, so it has to be changed before AbilityStop returns to idle, or the any-state
        // condition holds again.
        l.AddAnyStateTransition(ability).Greater("AbilityID", 2.5f).IfNot("IsRotating").IfNot("Die").Blend(0.2f);
        l.AddAnyStateTransition(turn).If("IsRotating").IfNot("Die").Blend(0.25f);
        roar.AddTransition(idle).If("AbilityStop").Blend(0.3f);
        ability.AddTransition(idle).If("AbilityStop").Blend(0.3f);
        turn.AddTransition(idle).If("AbilityStop").Blend(0.3f);
        // The other any-state transitions on this layer require Die to be false, so none can pull
        // the boss out of this state while Die stays set.
        l.AddAnyStateTransition(die).If("Die").Blend(0.15f);
        l.AddAnyStateTransition(win).If("Victory").IfNot("Die").Blend(0.3f);
        // At weight 0 the layer adds nothing to the pose until other code raises it, so setting
        // Hit alone shows no flinch.
        var hitLayer = c.AddLayer("Hit", defaultWeight: 0f);
        var flinch = hitLayer.AddState("Hit", C.Get(C.HitClip));
        var still = hitLayer.AddState("Still", C.Get(C.IdleClip));
        // Set explicitly because the flinch state was added first; the layer must rest in Still
        // and not start with a flinch.
        hitLayer.DefaultState = still;
        hitLayer.AddAnyStateTransition(flinch).If("Hit").Blend(0.05f).AllowSelf();
        flinch.AddTransition(still).ExitAt(1f).Blend(0.15f);
        return c;
    }

    /// <summary>The destroy-boss: walks at "Speed", sweeps left and right, sweeps up at hostages, roars with its face.</summary>
    private static AnimatorController DestroyBoss()
    {
        var c = new AnimatorController("DestroyBoss")
            .Trigger("Run").Trigger("Win").Trigger("Stun").Trigger("SweepLeft").Trigger("Sweep").Trigger("SweepUp")
            .Trigger("SweepUpPrepare").Trigger("Roar").Trigger("Death").Trigger("Rage").Trigger("Dance").Trigger("ShieldStun")
            .Float("Speed", 1f);
        var l = c.BaseLayer;
        var idle = l.AddState(AnimatorStates.Idle, C.Get(C.IdleClip)).WithSpeed(0.6f);
        var run = l.AddState("Run", C.Get(C.WalkClip)).WithSpeed(0.6f, "Speed");
        var sweep = l.AddState("Sweep", C.Get(C.AttackClip)).WithSpeed(0.8f);
        var sweepLeft = l.AddState("SweepLeft", C.Get(C.AttackClip)).WithSpeed(0.9f);
        // A held pose with no timed exit: it is missing from the return list below, so it lasts
        // until another trigger, such as SweepUp, moves the boss on.
        var prepare = l.AddState("SweepUpPrepare", Pose("sweep-prepare", AimHip, Crouch));
        var sweepUp = l.AddState("SweepUp", C.Get(C.AttackClip)).WithSpeed(0.7f);
        var roar = l.AddState("Roar", SkinClips.FaceRoar()).WithSpeed(0.8f);
        // Same clip as Roar but at its own pace. Roar runs at 0.8, so the mouth event at 0.25 s
        // comes after about 0.31 s there.
        var rage = l.AddState("Rage", SkinClips.FaceRoar());
        var stun = l.AddState("Stun", C.Get(C.StunClip));
        var shieldStun = l.AddState("ShieldStun", C.Get(C.HitClip)).WithSpeed(0.5f);
        var death = l.AddState("Death", C.Get(C.DieClip)).WithSpeed(0.5f).WithTag("Dead");
        var dance = l.AddState("Dance", C.Get(C.DanceClip));
        var win = l.AddState("Win", C.Get(C.WinClip));
        foreach (var (state, trigger) in new[] { (run, "Run"), (sweep, "Sweep"), (sweepLeft, "SweepLeft"), (prepare, "SweepUpPrepare"),
                     (sweepUp, "SweepUp"), (roar, "Roar"), (rage, "Rage"), (stun, "Stun"), (shieldStun, "ShieldStun"), (dance, "Dance"), (win, "Win") })
            l.AddAnyStateTransition(state).If(trigger).Blend(0.2f);
        // Kept out of the table above for its shorter blend, and out of the return list below so
        // that the end of the clip does not lead back to Run.
        l.AddAnyStateTransition(death).If("Death").Blend(0.15f);
        // One-shot moves go back to Run when their clip ends. Dance and Win are left out and stay
        // until another trigger.
        foreach (var back in new[] { sweep, sweepLeft, sweepUp, roar, rage, stun, shieldStun })
            back.AddTransition(run).ExitAt(1f).Blend(0.25f);
        // Speed starts at 1, above the limit, so the boss leaves Idle at once unless Speed is
        // first set to 0.05 or less. No transition leads back to Idle.
        idle.AddTransition(run).Greater("Speed", 0.05f).Blend(0.3f);
        return c;
    }
}
