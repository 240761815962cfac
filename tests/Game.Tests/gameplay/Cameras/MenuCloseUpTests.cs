/*
 * Steps the camera animator by hand, without a level or host frames, to check the timing and poses
 * of the menu popups. The constructor builds a small hierarchy of parent, holder and player,
 * attaches the animator to the holder, and gives the showcase both that animator and the player.
 * Tests set triggers, call Run to advance the animator and showcase together, and then compare
 * local poses through AssertAt and AssertFigure. Durations come from the MenuCloseUps constants
 * plus a small margin, so the tests follow a change in clip length.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Gameplay.Cameras;

namespace Chunkshot.Game.Tests.Gameplay.Cameras;

/// <summary>The holder's animator (with the player it carries) stepped by hand: each popup's move in, its hold and the way back.</summary>
public sealed class MenuCloseUpTests : IDisposable
{
    private const float Step = 1f / 60f;

    /// <summary>
    /// Field initializers run before the constructor body, so the host exists before the first
    /// GameObject is made.
    /// </summary>
    private readonly TestHost _host = TestHost.Create();
    private readonly Transform _holder;
    private readonly Transform _player;
    private readonly Animator _animator;
    private readonly FigureShowcase _showcase;

    public MenuCloseUpTests()
    {
        var parent = new GameObject("CameraParent").Transform;
        _holder = new GameObject("MainCameraHolder").Transform;
        _holder.SetParent(parent, false);
        _animator = MainCameraController.Attach(_holder);
        _player = new GameObject("Player").Transform;
        _player.SetParent(_holder, false);
        _showcase = FigureShowcase.Attach(_animator, _player);
    }

    public void Dispose() => _host.Dispose();

    // Trigger sent on show, the screen's shape, the view it reaches, whether the figure is showcased.
    public static TheoryData<string, bool, string, bool> Moves => new()
    {
        { MenuCloseUps.ShopIn, false, "Shop", false },
        { MenuCloseUps.ShopIn, true, "Shop", false },
        { MenuCloseUps.CharacterIn, false, "Character", true },
        { MenuCloseUps.CharacterIn43, true, "Character", true },
        { MenuCloseUps.HelicopterIn, false, "Helicopter", false },
        { MenuCloseUps.HelicopterIn43, true, "Helicopter", false },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void EachPopupMovesTheCameraToItsViewHoldsItAndTakesItBackToTheMenuOnClose(string trigger, bool square, string name, bool figure)
    {
        // Single throws when a name is missing from All or appears twice, so close-up names have
        // to stay unique.
        var closeUp = MenuCloseUps.All.Single(c => c.Name == name);
        // The shape is set before anything is stepped, because it selects the cut of the menu view
        // as well as that of the popup. The trigger must match it: the character and helicopter
        // moves have a separate trigger for the square shape, while the shop uses one for both.
        _animator.SetBool(MainCameraClips.AspectParameter, square);
        var menu = MainCameraClips.Cut(MainCameraViews.Menu, square);
        Run(0.5f);
        AssertAt(menu);

        _animator.SetTrigger(trigger);
        Run(MenuCloseUps.MoveLength * 0.5f);
        Assert.True(_animator.GetCurrentStateInfo().IsName(closeUp.InState));
        Assert.True(Vector3.Distance(_holder.LocalPosition, menu.Position) > 0.1f, "the camera should be on its way");
        // Together with the half already run, this covers the whole move plus a tenth of a second,
        // enough to pass from the move into the hold.
        Run(MenuCloseUps.MoveLength * 0.5f + 0.1f);
        AssertAt(closeUp.Cut(square));
        // Held while the popup stays open.
        Run(3f);
        Assert.True(_animator.GetCurrentStateInfo().IsName(closeUp.HoldState));
        AssertAt(closeUp.Cut(square));
        AssertFigure(figure);

        _animator.SetTrigger(closeUp.OutTrigger);
        Run(MenuCloseUps.MoveLength + 0.1f);
        Assert.True(_animator.GetCurrentStateInfo().IsName(MainCameraController.MenuState));
        AssertAt(menu);
        AssertFigure(false);
        Assert.True(MenuCloseUps.IsMenuState(_animator.GetCurrentStateInfo()));
    }

    [Fact]
    public void ClosingBeforeTheMoveInEndsTurnsBackToTheMenuViewAndTheStartStillLeavesFromIt()
    {
        _animator.SetTrigger(MenuCloseUps.HelicopterIn);
        Run(MenuCloseUps.MoveLength * 0.3f);
        _animator.SetTrigger(MenuCloseUps.HelicopterOut);
        // The way back is cut in from a move only 30 percent done, so the wait allows for the
        // blend, then a full move length, then a margin.
        Run(MenuCloseUps.TurnBackBlend + MenuCloseUps.MoveLength + 0.2f);
        Assert.True(_animator.GetCurrentStateInfo().IsName(MainCameraController.MenuState));
        AssertAt(MainCameraViews.Menu);

        _animator.SetTrigger(MainCameraController.StartTrigger);
        Run(0.1f);
        Assert.True(_animator.GetCurrentStateInfo().IsName(MainCameraController.StartState));
        Assert.False(MenuCloseUps.IsMenuState(_animator.GetCurrentStateInfo()));
    }

    [Fact]
    public void TheShowcasedFigureStandsAheadOfTheCameraAboveItsAxisFacingIt()
    {
        _animator.SetTrigger(MenuCloseUps.CharacterIn);
        Run(MenuCloseUps.MoveLength + 0.1f);
        // Builds the feet from the inside out: the figure's offset is turned by the player's
        // rotation and added to its position, then the result is turned and shifted by the
        // holder's pose.
        var feet = _holder.LocalPosition + Vector3.Transform(
            _player.LocalPosition + Vector3.Transform(Chunkshot.Game.Gameplay.Scenes.PlayerFigure.OffsetFromCamera, _player.LocalRotation),
            _holder.LocalRotation);
        // Taking off the holder's position and rotation leaves the feet in the camera's own axes,
        // where Z is ahead, X sideways and Y up.
        var fromCamera = Vector3.Transform(feet - _holder.LocalPosition, Quaternion.Inverse(_holder.LocalRotation));
        Assert.InRange(fromCamera.Z, 5f, 20f);
        Assert.InRange(MathF.Abs(fromCamera.X), 0f, 0.5f);
        Assert.True(fromCamera.Y > 0f, $"the figure's feet at {fromCamera} should be above the view's axis, in the strip over the grid");
        // It faces the camera: its forward points back toward it.
        Assert.True(Vector3.Transform(Vector3.UnitZ, _player.LocalRotation).Z < -0.99f);
    }

    [Fact]
    public void Away_from_the_outfits_view_the_showcase_leaves_the_figure_where_play_puts_it()
    {
        _animator.SetTrigger(MenuCloseUps.CharacterIn);
        Run(MenuCloseUps.MoveLength + 0.1f);
        _animator.SetTrigger(MenuCloseUps.CharacterOut);
        Run(MenuCloseUps.MoveLength + 0.1f);
        AssertFigure(false);
        // The start, play and a death: whatever moves the figure then keeps it there.
        var moved = new Vector3(0.4f, -0.3f, 0.2f);
        // The showcase has just placed the figure and let it go. A position that is neither the
        // origin nor the showcase spot reveals any later write by it.
        _player.LocalPosition = moved;
        _animator.SetTrigger(MainCameraController.StartTrigger);
        Run(3f);
        _animator.SetTrigger(MainCameraController.KillTrigger);
        Run(1f);
        // Exact equality, with no tolerance, because the showcase must not touch the position at
        // all through start, play and death.
        Assert.Equal(moved, _player.LocalPosition);
        Assert.False(_showcase.Shown);
    }

    /// <summary>
    /// Outside the showcase the figure belongs at the holder's origin, where the constructor left
    /// it.
    /// </summary>
    private void AssertFigure(bool showcased)
    {
        var expected = showcased ? MenuCloseUps.FigurePosition : Vector3.Zero;
        Assert.True(Vector3.Distance(expected, _player.LocalPosition) < 1e-3f, $"player at {_player.LocalPosition}, expected {expected}");
    }

    [Fact]
    public void Asking_each_frame_where_the_camera_is_makes_no_garbage()
    {
        // The showcase and the menu helicopter ask every frame of play too.
        var state = _animator.GetCurrentStateInfo();
        // These first calls let one-time costs, such as building cached data, fall before the
        // baseline is read.
        MenuCloseUps.ShowsFigure(state);
        MenuCloseUps.IsMenuState(state);
        // The copy is made before the baseline too, so it is not counted, and its name belongs to
        // no popup, which exercises the answer for ordinary play.
        var away = state with { Name = "Play" };
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            MenuCloseUps.ShowsFigure(away);
            MenuCloseUps.IsMenuState(away);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Steps until the summed time reaches the given seconds, so Run(0.5f) takes about 30 steps and
    /// zero takes none. The animator goes first so that the showcase refreshes from the state of
    /// the same step.
    /// </summary>
    private void Run(float seconds)
    {
        for (float t = 0f; t < seconds; t += Step)
        {
            _animator.Step(Step);
            _showcase.Refresh();
        }
    }

    private void AssertAt(MainCameraView view)
    {
        Assert.True(Vector3.Distance(view.Position, _holder.LocalPosition) < 1e-3f, $"holder at {_holder.LocalPosition}, expected {view.Position}");
        // A quaternion and its negative describe the same rotation, hence the absolute value. A
        // dot product above 0.99999 allows a turn of roughly half a degree.
        Assert.True(MathF.Abs(Quaternion.Dot(view.Rotation, _holder.LocalRotation)) > 0.99999f, $"holder turned {_holder.LocalEulerAngles}");
    }
}
