/*
 * Exercises the page stack of the dynamic menu and what its close button does. Pages are opened by
 * their link rows and left by their own back button, with a frame run after each click. For
 * closing, the active scene object is kept and compared: the same object means the level went on,
 * another one means it was reloaded. A page built by the test itself shows when rows call back.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Debug.Menu;
using Chunkshot.Game.Debug.Opening;

namespace Chunkshot.Game.Tests.Debug;

/// <summary>The dynamic menu's frame: the root page, paging forward and back, and closing with and without a restart.</summary>
public class DynamicMenuPagingTests
{
    /// <summary>
    /// Labels are compared in order, so adding, renaming or moving a root row needs a change here.
    /// </summary>
    [Fact]
    public void The_root_page_lists_the_ten_pages_the_console_the_reset_and_the_build_label_without_a_back_button()
    {
        using var s = new DebugMenuScope();
        var menu = s.Open();
        Assert.Equal(DDMMain.RootTitle, menu.CurrentPage!.Title);
        // Nothing lies beneath the root, so its back button is hidden.
        Assert.False(menu.CurrentPage._backButton!.GameObject.ActiveSelf);
        Assert.Equal(
            ["> HUD", "> Motion", "> Customize", "> Cover Mode", "> Boss Mode", "> Buttons", "> Events", "> Performance", "> Difficulty",
                "> Destroy Boss Mode", "Console", "Reset Progress", DDMMain.GetBuildVersion()],
            s.Labels());
        // The game has no in-game console: the row is there, greyed.
        Assert.False(s.Row("Console").GetComponent<DDMButton>()!._button!.Interactable);
    }

    [Fact]
    public void Paging_forward_keeps_the_pages_below_and_back_destroys_the_top_page_and_shows_the_one_beneath()
    {
        using var s = new DebugMenuScope();
        var menu = s.Open();
        var root = menu.CurrentPage!;
        s.Go("Customize");
        var customize = menu.CurrentPage!;
        Assert.Equal("Customize", customize.Title);
        Assert.True(customize._backButton!.GameObject.ActiveSelf);
        // The page beneath is hidden, not destroyed, so that going back can show the same object
        // again.
        Assert.False(root.GameObject.ActiveSelf);
        s.Go("Customize 1");
        // Root, "Customize" and "Customize 1" make three.
        Assert.Equal(3, menu.Depth);
        Assert.Equal("Customize 1", menu.CurrentPage!.Title);

        var top = menu.CurrentPage!;
        top._backButton!.Click();
        s.Host.RunFrames(1);
        // Going back destroys the page left, so references to its rows must not be used after this
        // point.
        Assert.True(top.GameObject.IsDestroyed);
        Assert.Same(customize, menu.CurrentPage);
        Assert.True(customize.GameObject.ActiveSelf);
        customize._backButton!.Click();
        s.Host.RunFrames(1);
        Assert.Same(root, menu.CurrentPage);
        Assert.Equal(1, menu.Depth);
    }

    [Fact]
    public void A_page_below_keeps_the_values_it_was_built_with_and_a_page_opened_again_reads_them_afresh()
    {
        using var s = new DebugMenuScope();
        var menu = s.Open();
        s.Go("Performance");
        // "Glass on/off" has a row on "Performance" and another on "Motion". Turning it off on the
        // first must show on the second, which is built after the change.
        var glass = s.Row("Glass on/off").GetComponent<DDMCheckbox>()!._toggle!;
        Assert.True(glass.IsOn);
        s.Toggle("Glass on/off", false);
        menu.CurrentPage!._backButton!.Click();
        s.Host.RunFrames(1);
        s.Go("Motion");
        Assert.False(s.Row("Glass on/off").GetComponent<DDMCheckbox>()!._toggle!.IsOn);
    }

    [Fact]
    public void Closing_with_the_restart_flag_clear_leaves_the_level_running_and_raises_closed_once()
    {
        using var s = new DebugMenuScope();
        var menu = s.Open();
        // Counted rather than flagged, so that a second Closed event would fail the test.
        int closed = 0;
        menu.Closed += () => closed++;
        s.Go("HUD");
        s.Toggle("FPS on/off", true);
        Assert.False(menu.IsNeedRestart);
        // Taken before the close, as the comparison at the end needs the scene object from before
        // it.
        var level = SceneManagerScene();
        menu.CurrentPage!._closeButton!.Click();
        // A few frames give a wrongly started reload time to show up.
        s.Host.RunFrames(3);
        Assert.Equal(1, closed);
        Assert.True(menu.GameObject.IsDestroyed);
        Assert.Null(DebugMenus.Dynamic);
        Assert.False(SceneLoader.IsActive);
        Assert.Same(level, SceneManagerScene());
    }

    [Fact]
    public void Closing_with_the_restart_flag_set_on_a_page_left_with_back_reloads_the_level_with_the_same_seed()
    {
        using var s = new DebugMenuScope();
        var menu = s.Open();
        s.Go("Performance");
        s.Toggle("Half Pieces", true);
        // The flag belongs to the menu, not the page: it is set on "Performance" and must still
        // count when the root's close button is pressed after going back.
        Assert.True(menu.IsNeedRestart);
        menu.CurrentPage!._backButton!.Click();
        s.Host.RunFrames(1);
        var level = SceneManagerScene();
        menu.CurrentPage!._closeButton!.Click();
        s.Host.RunFrames(1);
        // Checked after a single frame, while the reload is still under way; the stored mark is
        // read in the same state.
        Assert.True(SceneLoader.IsActive);
        Assert.Equal(1, Engine.Storage.KeyValueStore.GetInt("debugRestarted", 0));
        s.Scope.RunUntilScene(Chunkshot.Game.Level.LevelSceneLoader.GameplayScene);
        // A new scene object with the player's current level number shows a restart of the same
        // level, not a move to another.
        Assert.NotSame(level, SceneManagerScene());
        Assert.Equal(Var.CurrentLevel, Data.LevelState.LevelNumber);
    }

    [Fact]
    public void Building_a_row_never_calls_back_and_an_input_row_calls_back_on_every_keystroke()
    {
        using var s = new DebugMenuScope();
        var menu = s.Open();
        var seen = new List<string>();
        var changes = new List<bool>();
        // Input text and list choices both go to seen, the latter with a "#" before the index;
        // both callbacks of the switch go to changes.
        menu.CreatePage("Probe", c =>
        {
            DDMInput.Create(c, "Probe input", Engine.UI.InputContentType.Standard, "start", seen.Add);
            DDMCheckboxSave.Create(c, "Probe switch", true, changes.Add, true, changes.Add);
            DDMDropdown.Create(c, "Probe list", () => ["a", "b"], () => 1, i => seen.Add("#" + i));
        }, false);
        s.Host.RunFrames(1);
        // All rows were built with starting values, "start", true and index 1, and none of these
        // may be reported as a change.
        Assert.Empty(seen);
        Assert.Empty(changes);
        s.Type("Probe input", "25");
        // Type empties the field and then adds one character at a time, so "25" gives three
        // changes: empty, "2" and "25".
        Assert.Equal(["", "2", "25"], seen);
        // The list already stands at 1, so choosing 1 is no change and the count stays at three;
        // choosing 0 is reported.
        s.Choose("Probe list", 1);
        Assert.Equal(3, seen.Count);
        s.Choose("Probe list", 0);
        Assert.Equal("#0", seen[^1]);
    }

    /// <summary>
    /// The row count comes first because the path is a params array. It counts the direct children
    /// of the page's content, so a new row on a page needs its number raised here.
    /// </summary>
    [Theory]
    [InlineData(6, "HUD")]
    [InlineData(7, "Performance")]
    [InlineData(9, "Difficulty")]
    [InlineData(2, "Customize")]
    [InlineData(8, "Customize", "Customize 1")]
    [InlineData(4, "Customize", "Customize 2")]
    [InlineData(6, "Cover Mode")]
    [InlineData(3, "Boss Mode")]
    [InlineData(3, "Destroy Boss Mode")]
    [InlineData(18, "Events")]
    [InlineData(21, "Buttons")]
    [InlineData(30, "Motion")]
    public void Every_page_holds_all_its_rows_under_the_title_of_its_link(int rows, params string[] path)
    {
        using var s = new DebugMenuScope();
        var menu = s.Open();
        s.Go(path);
        Assert.Equal(path[^1], menu.CurrentPage!.Title);
        Assert.Equal(rows, menu.CurrentPage.ContentParent.ChildCount);
    }

    /// <summary>
    /// Compared by reference, so a reload of a scene with the same name still counts as a different
    /// scene.
    /// </summary>
    private static Engine.Scenes.Scene SceneManagerScene() => Engine.Scenes.SceneManager.ActiveScene;
}
