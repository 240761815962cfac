using Chunkshot.Engine.Animation;
using static Chunkshot.Game.Meta.Skins.Content.SkinPoses;
using C = Chunkshot.Engine.Animation.ClipLibrary;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// The state machines of the skin families, speaking the parameter names their animators write. Built once
/// and shared by every figure of a family.
/// </summary>
internal static partial class SkinControllers
{
    private static readonly Func<AnimatorController> EnemyBuild = () => Armed("Enemy", EnemyClipSet.IdleTree(AnimatorStates.IdleBlendTree, "IdleBlend"),
        EnemyClipSet.AimTree(), EnemyClipSet.ShootTree());

    private static readonly Func<AnimatorController> ZombieBuild = () =>
    {
        var idle = SkinClips.ZombieIdle();
        var lunge = SkinClips.ZombieLunge();
        return Armed("Zombie", new BlendTree1D(AnimatorStates.IdleBlendTree, "IdleBlend").Add(idle, 0f),
            new BlendTree1D("Aim Blend Tree", "AimShootBlend").Add(lunge, 0f), C.Get(C.AttackClip));
    };

    /// <summary>Armed enemies, lobby dummies and heroic enemies: pose trees for idle, aim, shot and after-shot.</summary>
    public static AnimatorController Enemy => Shared("Enemy", EnemyBuild);

    /// <summary>The enemy vocabulary on shambling clips: arms out, a lunge for an aim, a swipe for a shot.</summary>
    public static AnimatorController Zombie => Shared("Zombie", ZombieBuild);

    // One state machine per family and game, made on first use.
    private static AnimatorController Shared(string family, Func<AnimatorController> build)
    {
        var built = SkinContentState.Current.Controllers;
        lock (built)
        {
            if (!built.TryGetValue(family, out var controller)) built[family] = controller = build();
            return controller;
        }
    }

    private static AnimatorController Armed(string name, Motion idleTree, Motion aim, Motion shoot)
    {
        var c = new AnimatorController(name)
            .Trigger("Idle").Trigger("Aim").Trigger("Shoot").Trigger("Stun").Trigger("Hit").Trigger("Dance").Trigger("Win")
            .Bool("Die").Float("IdleBlend").Float("AimShootBlend").Float("AfterShootBlend");
        var l = c.BaseLayer;
        var idle = l.AddState(AnimatorStates.IdleBlendTree, idleTree);
        var aimState = l.AddState("Aim", aim);
        var shootState = l.AddState("Shoot", shoot).WithTag("Shooting");
        var after = l.AddState("AfterShoot", idleTree is BlendTree1D tree ? Retargeted(tree, "AfterShootBlend") : idleTree);
        idle.AddTransition(aimState).If("Aim").Blend(0.15f);
        idle.AddTransition(shootState).If("Shoot").Blend(0.08f);
        aimState.AddTransition(shootState).If("Shoot").Blend(0.03f);
        aimState.AddTransition(idle).If("Idle").Blend(0.25f);
        shootState.AddTransition(shootState).If("Shoot").Blend(0.02f).AllowSelf();
        shootState.AddTransition(after).ExitAt(1f).Blend(0.1f);
        after.AddTransition(shootState).If("Shoot").Blend(0.05f);
        after.AddTransition(aimState).If("Aim").Blend(0.15f);
        after.AddTransition(idle).If("Idle").Blend(0.25f);
        var stun = l.AddState("Stun", C.Get(C.StunClip));
        stun.AddTransition(idle).If("Idle").Blend(0.25f);
        stun.AddTransition(aimState).If("Aim").Blend(0.2f);
        Reactions(l, idle);
        l.AddAnyStateTransition(stun).If("Stun").IfNot("Die").Blend(0.1f);
        return c;
    }

    /// <summary>The same children on another parameter: the after-shot pose is any idle pose.</summary>
    private static BlendTree1D Retargeted(BlendTree1D tree, string parameter)
    {
        var copy = new BlendTree1D(tree.Name + " After", parameter);
        foreach (var child in tree.Children) copy.Add(child.Motion, child.Threshold, child.TimeScale);
        return copy;
    }

    /// <summary>Hit (back to where it came from), die, dance and win, from any state; the dead stay down.</summary>
    private static void Reactions(AnimatorControllerLayer l, AnimatorState back)
    {
        var hit = l.AddState("Hit", C.Get(C.HitClip));
        var die = l.AddState("Die", C.Get(C.DieClip)).WithTag("Dead");
        var dance = l.AddState("Dance", C.Get(C.DanceClip));
        var win = l.AddState("Win", C.Get(C.WinClip));
        hit.AddTransition(back).ExitAt(1f).Blend(0.15f);
        l.AddAnyStateTransition(die).If("Die").Blend(0.08f);
        l.AddAnyStateTransition(hit).If("Hit").IfNot("Die").Blend(0.04f).AllowSelf();
        l.AddAnyStateTransition(dance).If("Dance").IfNot("Die").Blend(0.25f);
        l.AddAnyStateTransition(win).If("Win").IfNot("Die").Blend(0.25f);
    }

    private static AnimationClip Pose(string name, Key[] upper, Key[] lower) => SkinClips.Hold(name, upper, lower);
}
