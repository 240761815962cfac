/*
 * Checks the camera moves from the menu to play, through a chunk transit and into a kill, for both
 * level kinds. Each test sets flags and triggers on the animator that MainCameraController.Attach
 * returns, advances it with Run, and compares the holder's local pose with a known view through
 * AssertAt. No host frames are run, so time passes only inside Run. Tests of the later moves call
 * ReachPlay first, because their triggers are meant to fire from the play view.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Gameplay.Cameras;
using Chunkshot.Game.Gameplay.StartAnimations;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Tests.Gameplay.Cameras;

/// <summary>The holder's animator stepped by hand in a bare scene: which view it reaches from which trigger.</summary>
public sealed class MainCameraControllerTests : IDisposable
{
    private const float Step = 1f / 60f;

    private readonly TestHost _host = TestHost.Create();
    private readonly Transform _holder;
    private readonly Animator _animator;

    public MainCameraControllerTests()
    {
        var parent = new GameObject("CameraParent").Transform;
        // The parent stands away from the origin, so an animator that wrote world positions
        // instead of local ones would fail the checks.
        parent.Position = new Vector3(3f, 40f, -2f);
        _holder = new GameObject("MainCameraHolder").Transform;
        _holder.SetParent(parent, false);
        // Somewhere else first: the animator must bind the holder at rest, not wherever it was left.
        _holder.LocalPosition = new Vector3(5f, 5f, 5f);
        _animator = MainCameraController.Attach(_holder);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheHolderShowsTheMenuViewAsSoonAsItIsBuiltAndKeepsItUntilTheStart()
    {
        // Nothing has been stepped yet, so Attach itself must have moved the holder from (5, 5, 5)
        // to the menu view.
        AssertAt(MainCameraViews.Menu);
        Run(10f);
        AssertAt(MainCameraViews.Menu);
        Assert.True(_animator.GetCurrentStateInfo().IsName(MainCameraController.MenuState));
    }

    public static TheoryData<bool, bool> Screens => new() { { false, false }, { false, true }, { true, false }, { true, true } };

    [Theory]
    [MemberData(nameof(Screens))]
    public void StartBlendsIntoThePlayViewOfTheLevelKindAndScreen(bool cottages, bool square)
    {
        _animator.SetBool(MainCameraController.CottagesFlag, cottages);
        _animator.SetBool(MainCameraClips.AspectParameter, square);
        _animator.SetTrigger(MainCameraController.StartTrigger);
        var play = cottages ? MainCameraViews.CottagesPlay : MainCameraViews.Play;
        string playState = cottages ? MainCameraController.CottagesPlayState : MainCameraController.PlayState;

        Run(0.1f);
        Assert.True(_animator.GetCurrentStateInfo().IsName(cottages ? MainCameraController.CottagesStartState : MainCameraController.StartState));
        // The same wait serves both level kinds, so it has to outlast the tower's start as well as
        // the cottages' one; the extra half second is slack.
        Run(StartCottagesGameAnimation.ActivationDelay + StartCottagesGameAnimation.EndDelay + 0.5f);
        Assert.True(_animator.GetCurrentStateInfo().IsName(playState));
        AssertAt(MainCameraClips.Cut(play, square));
        // Play is a still: it does not drift while the level runs.
        Run(5f);
        AssertAt(MainCameraClips.Cut(play, square));
    }

    [Fact]
    public void TheTowerStartWaitsForTheSwingToBeginAndEndsWithIt()
    {
        _animator.SetTrigger(MainCameraController.StartTrigger);
        // Stops 0.05 s before the swing is due. The next 0.3 s end 0.25 s into it, when the holder
        // must have left the menu view, and the last run ends 0.25 s after the swing is over.
        Run(StartGameAnimation.SwingDelay - 0.05f);
        AssertAt(MainCameraViews.Menu);
        Run(0.3f);
        Assert.True(Vector3.Distance(_holder.LocalPosition, MainCameraViews.Menu.Position) > 0.1f);
        Run(StartGameAnimation.SwingDuration);
        AssertAt(MainCameraViews.Play);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NextChunkRisesOffThePlayViewAndSettlesBackOnIt(bool cottages)
    {
        ReachPlay(cottages);
        var play = cottages ? MainCameraViews.CottagesPlay : MainCameraViews.Play;
        _animator.SetTrigger(PatternsUpdateLogic.NextChunkTrigger);
        // The transit lasts 6 s with cottages and 2.5 s without. The holder is checked halfway, at
        // 3 s or 1.25 s, and again 0.2 s after the end, so a change to either clip's length has to
        // be followed here.
        float length = (cottages ? 6f : 2.5f);
        Run(length * 0.5f);
        Assert.True(_holder.LocalPosition.Y > play.Position.Y + 0.5f, $"holder at {_holder.LocalPosition} mid-transit");
        Run(length * 0.5f + 0.2f);
        AssertAt(play);
        Assert.True(_animator.GetCurrentStateInfo().IsName(cottages ? MainCameraController.CottagesPlayState : MainCameraController.PlayState));
    }

    public static TheoryData<bool, bool> Deaths => new() { { false, false }, { false, true }, { true, false }, { true, true } };

    [Theory]
    [MemberData(nameof(Deaths))]
    public void KillTurnsToThePlayersFallFromPlayOrFromATransit(bool cottages, bool inTransit)
    {
        ReachPlay(cottages);
        if (inTransit)
        {
            _animator.SetTrigger(PatternsUpdateLogic.NextChunkTrigger);
            // 0.7 s falls well inside both transits, the shorter being 2.5 s, so the kill has to
            // break one off midway.
            Run(0.7f);
        }
        _animator.SetTrigger(MainCameraController.KillTrigger);
        // Waits out the blend into the kill state, with 0.2 s to spare, before the pose is
        // compared.
        Run(MainCameraController.KillBlend + 0.2f);
        Assert.True(_animator.GetCurrentStateInfo().IsName(cottages ? MainCameraController.CottagesKillState : MainCameraController.KillState));
        AssertAt(cottages ? MainCameraViews.CottagesKill : MainCameraViews.Kill);
        // A second kill (another bullet) keeps the view where it is.
        _animator.SetTrigger(MainCameraController.KillTrigger);
        Run(1f);
        AssertAt(cottages ? MainCameraViews.CottagesKill : MainCameraViews.Kill);
    }

    [Fact]
    public void TheKillViewLooksDownAndTowardTheDoorFromThePlayView()
    {
        // The player stands right of and below the camera, ahead of it: the kill view turns right and pitches down.
        foreach (var (play, kill) in new[] { (MainCameraViews.Play, MainCameraViews.Kill), (MainCameraViews.CottagesPlay, MainCameraViews.CottagesKill) })
        {
            var door = play.Ahead(Chunkshot.Game.Gameplay.Scenes.PlayerFigure.OffsetFromCamera);
            var toDoor = Vector3.Normalize(door - kill.Position);
            var forward = Vector3.Transform(Vector3.UnitZ, kill.Rotation);
            // Both directions are unit vectors, so the larger dot product means the smaller angle
            // to the door. The line to the door is taken from the kill view's position for both.
            Assert.True(Vector3.Dot(forward, toDoor) > Vector3.Dot(Vector3.Transform(Vector3.UnitZ, play.Rotation), toDoor),
                "the kill view should face the door more than the play view does");
        }
    }

    /// <summary>
    /// Leaves the aspect flag at its default, so callers compare with the plain views and not with
    /// a Cut of them.
    /// </summary>
    private void ReachPlay(bool cottages)
    {
        _animator.SetBool(MainCameraController.CottagesFlag, cottages);
        _animator.SetTrigger(MainCameraController.StartTrigger);
        Run(StartCottagesGameAnimation.ActivationDelay + StartCottagesGameAnimation.EndDelay + 0.5f);
    }

    private void Run(float seconds)
    {
        // A part of a step is rounded up: 0.02 s runs two steps of 1/60 s. Zero or less runs none.
        for (float t = 0f; t < seconds; t += Step) _animator.Step(Step);
    }

    private void AssertAt(MainCameraView view)
    {
        Assert.True(Vector3.Distance(view.Position, _holder.LocalPosition) < 1e-3f, $"holder at {_holder.LocalPosition}, expected {view.Position}");
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped. The limit of 0.99999 allows about half a degree of difference.
        float dot = MathF.Abs(Quaternion.Dot(view.Rotation, _holder.LocalRotation));
        Assert.True(dot > 0.99999f, $"holder turned {_holder.LocalEulerAngles}, expected pitch {view.Pitch} yaw {view.Yaw}");
    }
}
