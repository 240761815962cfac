using Chunkshot.Engine.Animation;
using P = Chunkshot.Engine.Animation.AnimatorParams;

namespace Chunkshot.Game.Gameplay.Figures;

/// <summary>
/// Stock controllers over the stock clips, speaking the game's parameter names: a starting point for skins
/// and the controllers the tests and benchmarks drive.
/// </summary>
public static class FigureControllers
{
    /// <summary>
    /// An armed enemy: idle (a tree over "IdleBlend"), aim, shoot with recoil, lower the gun after shooting;
    /// stun, hit, die, dance and win from any state.
    /// </summary>
    public static AnimatorController Enemy()
    {
        var c = new AnimatorController("Enemy")
            .Trigger(P.Idle).Trigger(P.Aim).Trigger(P.Shoot).Trigger(P.Stun).Trigger(P.Hit).Trigger(P.Dance).Trigger(P.Win)
            .Bool(P.Die).Float(P.IdleBlend).Float(P.AimShootBlend).Float(P.AfterShootBlend);
        var l = c.BaseLayer;
        var tree = new BlendTree1D(AnimatorStates.IdleBlendTree, P.IdleBlend)
            .Add(ClipLibrary.Get(ClipLibrary.IdleClip), 0f)
            .Add(ClipLibrary.Get(ClipLibrary.KneelClip), 2f / 11f);
        var idle = l.AddState(AnimatorStates.IdleBlendTree, tree);
        var aim = l.AddState("Aim", ClipLibrary.Get(ClipLibrary.AimClip));
        var shoot = l.AddState("Shoot", ClipLibrary.Get(ClipLibrary.ShootClip)).WithTag("Shooting");
        var after = l.AddState("AfterShoot", ClipLibrary.Get(ClipLibrary.AfterShootClip));
        idle.AddTransition(aim).If(P.Aim).Blend(0.15f);
        idle.AddTransition(shoot).If(P.Shoot).Blend(0.08f);
        aim.AddTransition(shoot).If(P.Shoot).Blend(0.03f);
        aim.AddTransition(idle).If(P.Idle).Blend(0.25f);
        shoot.AddTransition(shoot).If(P.Shoot).Blend(0.02f);
        shoot.AddTransition(after).ExitAt(1f).Blend(0.05f);
        after.AddTransition(shoot).If(P.Shoot).Blend(0.05f);
        after.AddTransition(aim).If(P.Aim).Blend(0.15f);
        after.AddTransition(idle).If(P.Idle).Blend(0.25f);
        var stun = l.AddState("Stun", ClipLibrary.Get(ClipLibrary.StunClip));
        stun.AddTransition(idle).If(P.Idle).Blend(0.25f);
        stun.AddTransition(aim).If(P.Aim).Blend(0.2f);
        AddReactions(l, idle);
        l.AddAnyStateTransition(stun).If(P.Stun).Blend(0.1f);
        return c;
    }

    /// <summary>A hostage: idle, run (speed by "RunSpeed"), wave for help while blocked, fall, cheer at the finish, dance.</summary>
    public static AnimatorController Hostage()
    {
        var c = new AnimatorController("Hostage")
            .Trigger(P.Idle).Trigger(P.Run).Trigger(P.Wait).Trigger(P.Fall).Trigger(P.Finish).Trigger(P.Dance)
            .Trigger(P.Hit).Trigger(P.Win).Bool(P.Die).Float(P.RunSpeed, 1f);
        var l = c.BaseLayer;
        var idle = l.AddState(AnimatorStates.Idle, ClipLibrary.Get(ClipLibrary.IdleClip));
        var run = l.AddState("Run", ClipLibrary.Get(ClipLibrary.RunClip)).WithSpeed(1f, P.RunSpeed);
        var wait = l.AddState("Wait", ClipLibrary.Get(ClipLibrary.GreetingClip));
        var fall = l.AddState("Fall", ClipLibrary.Get(ClipLibrary.FallClip));
        var finish = l.AddState("Finish", ClipLibrary.Get(ClipLibrary.WinClip));
        wait.AddTransition(wait).ExitAt(1f).Blend(0.1f);
        l.AddAnyStateTransition(idle).If(P.Idle).Blend(0.2f);
        l.AddAnyStateTransition(run).If(P.Run).Blend(0.15f);
        l.AddAnyStateTransition(wait).If(P.Wait).Blend(0.2f);
        l.AddAnyStateTransition(fall).If(P.Fall).Blend(0.1f);
        l.AddAnyStateTransition(finish).If(P.Finish).Blend(0.2f);
        AddReactions(l, idle);
        return c;
    }

    /// <summary>Hit (back to the default state after it), die, dance and win, reachable from any state.</summary>
    private static void AddReactions(AnimatorControllerLayer l, AnimatorState back)
    {
        var hit = l.AddState("Hit", ClipLibrary.Get(ClipLibrary.HitClip));
        var die = l.AddState("Die", ClipLibrary.Get(ClipLibrary.DieClip)).WithTag("Dead");
        var dance = l.AddState("Dance", ClipLibrary.Get(ClipLibrary.DanceClip));
        var win = l.AddState("Win", ClipLibrary.Get(ClipLibrary.WinClip));
        hit.AddTransition(back).ExitAt(1f).Blend(0.15f);
        l.AddAnyStateTransition(die).If(P.Die).Blend(0.08f);
        // The dead stay down whatever else is asked of them.
        l.AddAnyStateTransition(hit).If(P.Hit).IfNot(P.Die).Blend(0.04f).AllowSelf();
        l.AddAnyStateTransition(dance).If(P.Dance).IfNot(P.Die).Blend(0.25f);
        l.AddAnyStateTransition(win).If(P.Win).IfNot(P.Die).Blend(0.25f);
    }
}
