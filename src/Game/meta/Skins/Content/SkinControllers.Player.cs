/*
 * Builds the animator state machines of the player and the cockroach. Each public property goes
 * through Shared, which runs the build function on a family's first request and hands out the
 * stored controller after that. The player's machine comes from one table, where a row gives a
 * pose state and, if it names a shot, a fire state that falls back to that pose. The cockroach
 * switches between two scurry clips by trigger.
 */
using Chunkshot.Engine.Animation;
using static Chunkshot.Game.Meta.Skins.Content.SkinPoses;
using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Game.Meta.Skins.Content;

internal static partial class SkinControllers
{
    private static readonly Func<AnimatorController> PlayerBuild = Player;
    private static readonly Func<AnimatorController> CockroachBuild = Cockroach;

    public static AnimatorController PlayerController => Shared("Player", PlayerBuild);

    /// <summary>The cockroach speaks the runner vocabulary on its own scurry.</summary>
    public static AnimatorController CockroachController => Shared("Cockroach", CockroachBuild);

    private static readonly Key[] RocketOnShoulder =
        [new(B.RightUpperArm, -100, -20, 0), new(B.RightLowerArm, -100, 0, 0), new(B.LeftUpperArm, -70, 30, 0), new(B.LeftLowerArm, -40, 0, 0), new(B.Head, 6, 10, 0)];

    private static AnimatorController Player()
    {
        // The trigger name is also the state name and the clip suffix, so a rename must match the
        // code that sets it. A null Shoot means no fire state: ten rows with five shots give 15
        // triggers and 15 states. DualReady[..2] keeps just the two right-arm keys.
        var poses = new (string Trigger, Key[] Pose, Key[] Stance, string? Shoot)[]
        {
            ("Stay", Relaxed, Stand, null), ("Show1", DualReady[..2], Stand, null), ("Show2", RifleReady, Stand, null), ("Show3", DualReady, StandWide, null),
            ("Stay_minigun", MinigunHold, StandWide, null), ("Aim1", AimOneHand, StandWide, "Shoot1"), ("Aim2", AimRifle, StandWide, "Shoot2"),
            ("Aim3", AimDual, StandWide, "Shoot3"), ("Aim4", RocketOnShoulder, StandWide, "Shoot4"), ("Aim_minigun", AimHip, StandWide, "Shoot_minigun"),
        };
        var c = new AnimatorController("Player");
        foreach (var (trigger, _, _, shoot) in poses)
        {
            c.Trigger(trigger);
            if (shoot != null) c.Trigger(shoot);
        }
        var l = c.BaseLayer;
        foreach (var (trigger, pose, stance, shoot) in poses)
        {
            var state = l.AddState(trigger, Pose("player-" + trigger, pose, stance));
            l.AddAnyStateTransition(state).If(trigger).Blend(0.2f);
            if (shoot == null) continue;
            var fire = l.AddState(shoot, SkinClips.Shot("player-" + shoot, pose, stance));
            // AllowSelf lets a new shot restart the clip while the last one still plays; the exit
            // at 1 below returns to this row's pose once the clip has run out.
            l.AddAnyStateTransition(fire).If(shoot).Blend(0.03f).AllowSelf();
            fire.AddTransition(state).ExitAt(1f).Blend(0.08f);
        }
        return c;
    }

    private static AnimatorController Cockroach()
    {
        var c = new AnimatorController("Cockroach")
            .Int("Skin").Trigger("Finish").Trigger("DrawGun").Trigger("Hit").Float("RunSpeed", 1f).Trigger("Kneeling").Bool("Die");
        var l = c.BaseLayer;
        var run = l.AddState("Run", CockroachRig.Scurry(0.32f)).WithSpeed(1f, "RunSpeed");
        var wait = l.AddState("Finish", CockroachRig.Scurry(1.6f));
        l.AddAnyStateTransition(wait).If("Finish").Blend(0.2f);
        l.AddAnyStateTransition(run).If("DrawGun").Blend(0.1f);
        l.AddAnyStateTransition(run).If("Hit").Blend(0.05f);
        return c;
    }
}
