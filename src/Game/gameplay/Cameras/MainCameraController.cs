using Chunkshot.Engine.Animation;
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Gameplay.StartAnimations;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Gameplay.Cameras;

/// <summary>
/// The main camera holder's controller: the menu view until "Start", a blend down into the play view in
/// step with the start swing, a small rise on every "NextChunk", and a look at the player on "Kill". The
/// "Cottages" flag, set just before the start, picks the cottages' nearer views.
/// </summary>
public static class MainCameraController
{
    public const string Name = "MainCameraAnimator";
    public const string StartTrigger = "Start";
    public const string KillTrigger = "Kill";
    public const string CottagesFlag = "Cottages";

    public const string MenuState = "Menu";
    public const string StartState = "Start";
    public const string PlayState = "Play";
    public const string NextChunkState = "NextChunk";
    public const string KillState = "Kill";
    public const string CottagesStartState = "CottagesStart";
    public const string CottagesPlayState = "CottagesPlay";
    public const string CottagesNextChunkState = "CottagesNextChunk";
    public const string CottagesKillState = "CottagesKill";

    /// <summary>How long the camera takes to turn from play to the player's fall.</summary>
    public const float KillBlend = 0.35f;

    private const float TransitLength = 2.5f;
    private const float CottagesTransitLength = 6f;

    /// <summary>One controller for every level scene; animators keep their own playback.</summary>
    public static AnimatorController Shared => GameContext.Current.State<MainCameraState>().Controller ??= Create();

    /// <summary>Puts the animator on the holder, bound at the holder's rest, and shows the menu view at once.</summary>
    public static Animator Attach(Transform holder)
    {
        holder.SetLocalPositionAndRotation(default, Quaternion.Identity);
        var animator = holder.GameObject.AddComponent<Animator>();
        animator.Controller = Shared;
        animator.Step(0f);
        return animator;
    }

    public static AnimatorController Create()
    {
        var controller = new AnimatorController(Name)
            .Trigger(StartTrigger)
            .Trigger(KillTrigger)
            .Trigger(PatternsUpdateLogic.NextChunkTrigger)
            .Bool(CottagesFlag)
            .Bool(MainCameraClips.AspectParameter);
        var layer = controller.BaseLayer;

        var menu = layer.AddState(MenuState, MainCameraClips.Hold(MenuState, MainCameraViews.Menu));
        float swing = StartGameAnimation.SwingDelay + StartGameAnimation.SwingDuration;
        var start = layer.AddState(StartState, MainCameraClips.Move(StartState, MainCameraViews.Menu, MainCameraViews.Play,
            StartGameAnimation.SwingDelay, swing));
        var play = layer.AddState(PlayState, MainCameraClips.Hold(PlayState, MainCameraViews.Play));
        var next = layer.AddState(NextChunkState, MainCameraClips.Arc(NextChunkState, MainCameraViews.Play, MainCameraViews.Transit, TransitLength));
        var kill = layer.AddState(KillState, MainCameraClips.Hold(KillState, MainCameraViews.Kill));

        // The cottages' parent jumps beside the house at once; the camera then settles over the waits.
        float settle = StartCottagesGameAnimation.ActivationDelay + StartCottagesGameAnimation.EndDelay;
        var cottagesStart = layer.AddState(CottagesStartState, MainCameraClips.Move(CottagesStartState, MainCameraViews.Menu,
            MainCameraViews.CottagesPlay, 0f, settle));
        var cottagesPlay = layer.AddState(CottagesPlayState, MainCameraClips.Hold(CottagesPlayState, MainCameraViews.CottagesPlay));
        var cottagesNext = layer.AddState(CottagesNextChunkState, MainCameraClips.Arc(CottagesNextChunkState,
            MainCameraViews.CottagesPlay, MainCameraViews.CottagesTransit, CottagesTransitLength));
        var cottagesKill = layer.AddState(CottagesKillState, MainCameraClips.Hold(CottagesKillState, MainCameraViews.CottagesKill));
        layer.DefaultState = menu;
        MenuCloseUps.Add(controller, menu);

        // The flag is set in the same frame as the trigger, before the animator steps; test it first.
        menu.AddTransition(cottagesStart).If(StartTrigger).If(CottagesFlag).Blend(0f);
        menu.AddTransition(start).If(StartTrigger).IfNot(CottagesFlag).Blend(0f);
        start.AddTransition(play).ExitAt(1f).Blend(0f);
        cottagesStart.AddTransition(cottagesPlay).ExitAt(1f).Blend(0f);
        Loop(play, next);
        Loop(cottagesPlay, cottagesNext);

        // A death can come at any moment of play, a transit included; each kind keeps to its own kill view
        // (a second bullet must not switch a cottages kill over to the tower one).
        layer.AddAnyStateTransition(cottagesKill).If(KillTrigger).If(CottagesFlag).Blend(KillBlend);
        layer.AddAnyStateTransition(kill).If(KillTrigger).IfNot(CottagesFlag).Blend(KillBlend);
        return controller;
    }

    private static void Loop(AnimatorState play, AnimatorState transit)
    {
        play.AddTransition(transit).If(PatternsUpdateLogic.NextChunkTrigger).Blend(0f);
        transit.AddTransition(play).ExitAt(1f).Blend(0f);
    }
}
