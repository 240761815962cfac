/*
 * Checks that the main menu's warm-up draws the guns grid's still pictures ahead of time and that
 * the grid then uses them. Each test opens a scope, gives the player guns, shows the menu and
 * takes the warm-up component from it, then runs frames and reads Drawn and IsDone. The cases
 * differ in whether frames are drawn and whether the grid opens before the warm-up has had its
 * turn.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Menus;

/// <summary>The main menu's idle frames ready the guns grid: its pictures are kept before the first tap.</summary>
public class GunPicturesWarmUpTests
{
    private static UiScope Scope(bool drawsFrames) => new(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path), drawsFrames: drawsFrames);

    /// <summary>
    /// Owns the first weapons on sale and selects the first of them, so count must be at least one.
    /// Templates are registered before the weapon list is read.
    /// </summary>
    private static void OwnGuns(int count)
    {
        Chunkshot.Game.Startup.GameStartup.RegisterTemplates();
        var guns = GlobalSettings.GetWeaponInfos().Where(w => w.AvailableInShop).Take(count).ToList();
        foreach (var gun in guns) Var.SetOwnedWeapon(gun.Id);
        Var.WeaponSkinInfoId = guns[0].Id;
    }

    /// <summary>Cells that show a model and do not turn: those the warm-up draws for.</summary>
    private static int StillPictures() =>
        CustomizeScreen.Guns().Count(g => CustomizeScreen.FirstState(g) is not (CustomizeGridElementState.Selected or CustomizeGridElementState.Closed));

    [Fact]
    public void An_idle_main_menu_draws_every_still_picture_so_the_first_grid_shows_them_without_a_studio()
    {
        using var s = Scope(drawsFrames: true);
        OwnGuns(9);
        var warmUp = s.Manager.Show(UIScreens.MainMenu)!.GetComponent<GunPicturesWarmUp>()!;
        s.Host.RunUntil(() => warmUp.IsDone, 300, "the warm-up");
        // Nine owned guns less the selected one leave at least eight. The bound keeps the equality
        // below from passing on zero against zero.
        Assert.InRange(StillPictures(), 8, int.MaxValue);
        Assert.Equal(StillPictures(), warmUp.Drawn);
        s.Frames(1);
        // Studios and rehearsal copies are gone once done.
        Assert.Equal(0, GameObject.Find("GunsGridWarmUp")!.Transform.ChildCount);

        var grid = (CustomizeScreen)s.Manager.Show(UIScreens.GunsScreen)!;
        var still = grid.GridElements.Select(c => c._skinParent!).Where(p => p.GameObject.ActiveSelf && !p.Live).ToList();
        Assert.Equal(StillPictures(), still.Count);
        Assert.All(still, p =>
        {
            // Kept with no Model means the cell shows the stored picture and holds no model of its
            // own.
            Assert.True(p.Kept);
            Assert.Null(p.Model);
        });
    }

    [Fact]
    public void The_warm_up_waits_while_a_popup_is_open_and_draws_no_picture_the_grid_kept_itself()
    {
        using var s = Scope(drawsFrames: true);
        OwnGuns(6);
        var warmUp = s.Manager.Show(UIScreens.MainMenu)!.GetComponent<GunPicturesWarmUp>()!;
        // The test runs no frame between showing the menu and opening the grid, so the warm-up
        // gets no idle frame before the popup covers the menu.
        var grid = (CustomizeScreen)s.Manager.Show(UIScreens.GunsScreen)!;
        s.Host.RunUntil(() => grid.GridElements.All(c => c._skinParent is { Drawn: true }), 60, "the grid's own pictures");
        s.Frames(30);
        Assert.Equal(0, warmUp.Drawn);
        Assert.False(warmUp.IsDone);

        grid.GameObject.SetActive(false);
        grid.Close();
        s.Host.RunUntil(() => warmUp.IsDone, 300, "the warm-up");
        // With the grid out of the way the warm-up does finish, yet it has nothing left to draw,
        // because the grid's own pictures were kept.
        Assert.Equal(0, warmUp.Drawn);
    }

    [Fact]
    public void Where_frames_are_not_drawn_the_warm_up_does_nothing()
    {
        using var s = Scope(drawsFrames: false);
        OwnGuns(6);
        var warmUp = s.Manager.Show(UIScreens.MainMenu)!.GetComponent<GunPicturesWarmUp>()!;
        // IsDone stays false here, so waiting for it would never end; a fixed run of frames is
        // used instead.
        s.Frames(60);
        Assert.False(warmUp.IsDone);
        Assert.Equal(0, warmUp.Drawn);
        Assert.Null(GameObject.Find("GunsGridWarmUp"));
    }
}
