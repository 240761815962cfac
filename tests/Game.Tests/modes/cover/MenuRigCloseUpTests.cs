/*
 * Steps a menu camera rig through its popup close-ups and compares the camera with a pose set by
 * hand. The constructor builds the rig, lets MenuCameraAnimator.Ensure add the animator and pose,
 * then moves the pose; each test fires triggers and runs frames. The menu camera moves relative to
 * the pose, and the main camera follows it during a close-up but is left alone on the menu view.
 * xUnit makes a new instance for each case, so no animator state carries over.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Gameplay.Cameras;
using Chunkshot.Game.Meta.Skins.Customize;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>A level rig's menu camera, posed as a level start poses it and stepped by hand: each popup's move away from the pose and back.</summary>
public sealed class MenuRigCloseUpTests : IDisposable
{
    /// <summary>
    /// Run counts time in these steps and runs one frame for each, so its seconds hold only while a
    /// host frame lasts a sixtieth of a second.
    /// </summary>
    private const float Step = 1f / 60f;

    private readonly TestHost _host = TestHost.Create();
    private readonly SceneCameras _cameras;
    private readonly Transform _menu;
    private readonly Transform _pose;
    private readonly Transform _main;
    private readonly Animator _animator;
    private readonly MenuHelicopter _helicopter;

    public MenuRigCloseUpTests()
    {
        var parent = new GameObject("CameraParent").Transform;
        _menu = new GameObject(CoverLevelModes.MenuCameraName).Transform;
        _menu.SetParent(parent, false);
        _menu.LocalPosition = new Vector3(1f, 2f, 3f);
        _cameras = new GameObject("Cameras").AddComponent<SceneCameras>();
        _cameras.MenuCamera = _menu.GameObject;
        _main = new GameObject("Main Camera").Transform;
        _main.SetParent(parent, false);
        // The animator and the pose are read only after Ensure, which has to succeed first; the
        // menu helicopter is then looked up beneath the pose.
        Assert.True(MenuCameraAnimator.Ensure(_cameras, _main));
        _animator = _cameras.MenuCameraAnimator!;
        _pose = MenuCameraAnimator.Pose(_cameras)!;
        _helicopter = _pose.GetComponentInChildren<MenuHelicopter>()!;
        // A level start turns the pose toward its hostage, down and to the side.
        _pose.Position = new Vector3(12f, 7f, -30f);
        // With a turned and shifted pose, a view applied in world space or without the rotation
        // would miss its expected place.
        _pose.Rotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0.5f, 0f);
    }

    public void Dispose() => _host.Dispose();

    // Trigger sent on show, the screen's shape, the view it reaches.
    public static TheoryData<string, bool, string> Moves => new()
    {
        { MenuCloseUps.ShopIn, false, "Shop" },
        { MenuCloseUps.ShopIn, true, "Shop" },
        { MenuCloseUps.CharacterIn, false, "Character" },
        { MenuCloseUps.CharacterIn43, true, "Character" },
        { MenuCloseUps.HelicopterIn, false, "Helicopter" },
        { MenuCloseUps.HelicopterIn43, true, "Helicopter" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void EachPopupMovesTheMenuCameraFromItsPoseToItsViewAndBackOnClose(string trigger, bool square, string name)
    {
        // Single throws unless exactly one close-up has this name, so a renamed or doubled view
        // fails here rather than in the camera checks.
        var closeUp = MenuRigViews.CloseUps.Single(c => c.Name == name);
        // The screen's shape is set before the trigger. The half second after it shows that the
        // flag alone does not move the camera.
        _animator.SetBool(MenuCameraAnimator.AspectParameter, square);
        Run(0.5f);
        AssertAtPose();

        _animator.SetTrigger(trigger);
        // Halfway through, the animator must still be in the move-in state and the camera clearly
        // off its pose, which rules out a jump straight to the view.
        Run(MenuCloseUps.MoveLength * 0.5f);
        Assert.True(_animator.GetCurrentStateInfo().IsName(closeUp.InState));
        Assert.True(Vector3.Distance(_menu.Position, _pose.Position) > 0.1f, "the camera should be on its way");
        // The extra 0.1 s carries the animator past the end of the move, so rounding in the frame
        // count cannot leave it just short.
        Run(MenuCloseUps.MoveLength * 0.5f + 0.1f);
        AssertAt(closeUp.Cut(square));
        // The view has to hold for as long as the popup stays open, not only at the moment of
        // arrival.
        Run(3f);
        Assert.True(_animator.GetCurrentStateInfo().IsName(closeUp.HoldState));
        AssertAt(closeUp.Cut(square));
        Assert.True(_helicopter.Shown);
        Assert.True(Vector3.Distance(_menu.Position, _main.Position) < 1e-3f, $"the main camera at {_main.Position} should follow the menu camera");

        _animator.SetTrigger(closeUp.OutTrigger);
        Run(MenuCloseUps.MoveLength + 0.1f);
        Assert.True(_animator.GetCurrentStateInfo().IsName(MenuCameraAnimator.MenuState));
        AssertAtPose();
        // Looser than the check on the menu camera itself: the main camera only has to end up near
        // the pose.
        Assert.True(Vector3.Distance(_pose.Position, _main.Position) < 0.05f, $"the main camera at {_main.Position} should be back at the pose");
        // On the menu view the level owns the main camera (its start moves it from there).
        var elsewhere = new Vector3(-5f, 1f, 2f);
        _main.Position = elsewhere;
        Run(0.2f);
        // Exact equality works because nothing may write to the main camera here, not even a small
        // correction.
        Assert.Equal(elsewhere, _main.Position);
    }

    [Fact]
    public void TheHelicoptersViewLooksAtTheMenuHelicopterAheadOfItAndPlayHidesIt()
    {
        _animator.SetTrigger(MenuCloseUps.HelicopterIn);
        Run(MenuCloseUps.MoveLength + 0.1f);
        // Undoing the camera's rotation turns the offset into view space, where Z is the distance
        // ahead, X the shift to the side and Y the height above the axis.
        var ahead = Vector3.Transform(_helicopter.Transform.Position - _menu.Position, Quaternion.Inverse(_menu.Rotation));
        Assert.InRange(ahead.Z, 8f, 20f);
        Assert.InRange(MathF.Abs(ahead.X), 0f, 0.5f);
        Assert.True(ahead.Y > 0f, $"the helicopter at {ahead} should be above the view's axis, in the strip over the grid");
        Assert.True(_helicopter.Shown);

        // The camera is brought back to the menu first; after that, stopping the menu camera has
        // to leave the helicopter hidden.
        _animator.SetTrigger(MenuCloseUps.HelicopterOut);
        Run(MenuCloseUps.MoveLength + 0.1f);
        _cameras.StopMenuCamera();
        Run(0.1f);
        Assert.False(_helicopter.Shown);
    }

    [Fact]
    public void EnsuringAgainKeepsOneAnimatorAndOnePoseAndTheMenuCameraIsStillFoundUnderItsParent()
    {
        // A second SceneCameras over the same rig must reuse what the first Ensure made, and the
        // menu camera is looked up from the pose's parent, where the rig now hangs.
        var again = new GameObject("Cameras").AddComponent<SceneCameras>();
        again.MenuCamera = MenuCameraAnimator.Find(_pose.Parent, CoverLevelModes.MenuCameraName);
        Assert.Same(_menu.GameObject, again.MenuCamera);
        Assert.True(MenuCameraAnimator.Ensure(again, _main));
        Assert.Same(_animator, again.MenuCameraAnimator);
        Assert.Same(_pose, MenuCameraAnimator.Pose(again));
        var helicopters = new List<MenuHelicopter>();
        // Inactive children are included, so a hidden second helicopter would be counted too.
        _pose.Parent!.GetComponentsInChildren(helicopters, true);
        Assert.Single(helicopters);
    }

    private void Run(float seconds)
    {
        // Rounds up to whole frames, so at least the asked time passes.
        for (float t = 0f; t < seconds; t += Step) _host.RunFrames(1);
    }

    private void AssertAtPose()
    {
        Assert.True(Vector3.Distance(_pose.Position, _menu.Position) < 1e-3f, $"menu camera at {_menu.Position}, pose at {_pose.Position}");
        // A quaternion and its negative are the same rotation, so the sign of the dot is dropped.
        Assert.True(MathF.Abs(Quaternion.Dot(_pose.Rotation, _menu.Rotation)) > 0.99999f);
    }

    private void AssertAt(MainCameraView view)
    {
        // The view is stored relative to the pose: its offset is turned by the pose's rotation and
        // then added to the pose's position, and the rotations are combined in the same order
        // below.
        var expected = _pose.Position + Vector3.Transform(view.Position, _pose.Rotation);
        Assert.True(Vector3.Distance(expected, _menu.Position) < 1e-3f, $"menu camera at {_menu.Position}, expected {expected}");
        Assert.True(MathF.Abs(Quaternion.Dot(_pose.Rotation * view.Rotation, _menu.Rotation)) > 0.99999f);
    }
}
