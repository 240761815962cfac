/*
 * Follows the previews of the weapon and outfit grids through drawing, keeping, reuse and
 * redrawing. Each test registers templates, marks items as owned, opens a grid screen and runs
 * frames until the visible cells report Drawn. Live marks the selected cell, which turns in its
 * own studio; Kept marks a still picture that can be shown without a model. Ownership is set
 * before the grid opens, as closed cells show no model, and a few more frames follow drawing so
 * that pictures can settle as kept.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Menus;

/// <summary>The grid's 3D previews: still pictures are kept, so a grid opened again shows them without new studios.</summary>
public class SkinPreviewTests
{
    [Fact]
    public void A_grid_opened_again_shows_the_kept_pictures_and_only_the_selected_gun_turns_in_a_studio()
    {
        using var s = new UiScope(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));
        Chunkshot.Game.Startup.GameStartup.RegisterTemplates();
        var guns = Chunkshot.Game.Config.GlobalSettings.GetWeaponInfos().Where(w => w.AvailableInShop).Take(9).ToList();
        foreach (var gun in guns) Var.SetOwnedWeapon(gun.Id);
        Var.WeaponSkinInfoId = guns[0].Id;

        var first = (CustomizeScreen)s.Manager.Show(UIScreens.GunsScreen)!;
        // Six first pictures a frame: nine are drawn (and kept) after a few frames.
        // Closed cells show no model; the owned ones draw six first pictures a frame, then keep them.
        var shown = first.GridElements.Where(c => c._skinParent!.GameObject.ActiveSelf).ToList();
        // At least the guns made owned above are shown, and at least one cell stays closed, so
        // both kinds are covered.
        Assert.InRange(shown.Count, guns.Count, first.GridElements.Count - 1);
        s.Host.RunUntil(() => shown.All(c => c._skinParent!.Drawn), 60, "every first picture");
        s.Frames(3);
        // Textures are filed by skin name so the cells of the second opening can be matched to
        // them; two cells with one name would throw here.
        var pictures = shown.ToDictionary(c => c.SkinInfo!.GetName(), c => c._skinParent!.Texture);
        // Once settled, a preview is either live or kept, not both and not neither.
        Assert.All(shown, c => Assert.Equal(c._skinParent!.Live, !c._skinParent.Kept));
        first.GameObject.SetActive(false);
        first.Close();
        s.Frames(2);

        var again = (CustomizeScreen)s.Manager.Show(UIScreens.GunsScreen)!;
        foreach (var cell in again.GridElements.Where(c => pictures.ContainsKey(c.SkinInfo!.GetName())))
        {
            var preview = cell._skinParent!;
            if (preview.Live)
            {
                // The selected gun turns: a studio and a texture of its own, not the kept picture.
                Assert.NotNull(preview.Model);
                Assert.False(preview.Kept);
                Assert.DoesNotContain(preview.Texture!, Chunkshot.Game.Core.Context.GameContext.Current.State<PreviewStudioState>().Pictures.Values);
                continue;
            }
            // A kept cell is complete at once, with no frames run since Show: it has the same
            // texture object as before and no model.
            Assert.True(preview.Kept);
            Assert.True(preview.Drawn);
            Assert.Null(preview.Model);
            Assert.Same(pictures[cell.SkinInfo!.GetName()], preview.Texture);
        }
        Assert.Single(again.GridElements, c => c._skinParent!.Live);
    }

    [Fact]
    public void Each_outfit_tab_shows_its_parts_on_the_dressed_figure_and_a_new_selection_redraws_the_other_tabs()
    {
        using var s = new UiScope(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));
        Chunkshot.Game.Startup.GameStartup.RegisterTemplates();
        foreach (var part in Chunkshot.Game.Config.GlobalSettings.GetCharacterInfos()) Var.SetOwnedCharacter(part.Id);
        var screen = (CharactersScreen)s.Manager.Show(UIScreens.CharactersScreen)!;
        for (int tab = 0; tab < 3; tab++)
        {
            screen.OnTabClick(tab);
            var cells = screen.GridElements.Where(c => c._skinParent!.GameObject.ActiveSelf).ToList();
            Assert.NotEmpty(cells);
            s.Host.RunUntil(() => cells.All(c => c._skinParent!.Drawn), 60, "every first picture of tab " + tab);
            foreach (var cell in cells)
            {
                var adapter = (Chunkshot.Game.Meta.Skins.Customize.CharacterSkinInfoCustomizeAdapter)cell.SkinInfo!;
                Assert.Equal(screen.CurrentSkinType, adapter.Record.Type);
                // The part on the figure may have a name that goes on after the prefab's, so only
                // the beginning is compared.
                var socket = cell._skinParent!.Model!.GetComponent<Chunkshot.Game.Meta.Skins.CharacterSkinObjectAdapter>()!;
                Assert.StartsWith(adapter.Record.Prefab!.Name, socket.SkinLink!.GameObject.Name);
            }
            // Gives this tab's pictures time to be kept; otherwise finding the bodies not kept
            // later would prove nothing.
            s.Frames(3);
        }

        // A new head: the body and legs pictures showed the old one, so they are drawn again.
        screen.OnTabClick(0);
        // An Open cell can be selected but is not selected yet, so clicking it changes the head.
        var head = screen.GridElements.First(c => c.State == CustomizeGridElementState.Open);
        head._selectButton!.Click();
        screen.OnTabClick(1);
        var bodies = screen.GridElements.Where(c => c._skinParent!.GameObject.ActiveSelf).ToList();
        // Checked before any further frame is run, so the new selection itself must have ruled out
        // the kept pictures.
        Assert.All(bodies, c => Assert.False(c._skinParent!.Kept));
        s.Host.RunUntil(() => bodies.All(c => c._skinParent!.Drawn), 60, "the bodies drawn again");
        var headName = ((Chunkshot.Game.Meta.Skins.Customize.CharacterSkinInfoCustomizeAdapter)head.SkinInfo!).Record.Prefab!.Name;
        // Worn looks up the head on the body cell's figure, which shows that the redraw used the
        // new selection.
        Assert.All(bodies, c => Assert.StartsWith(headName,
            c._skinParent!.Model!.GetComponent<Chunkshot.Game.Meta.Skins.CharacterSkinDummy>()!.Worn(Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinType.Head)!.Name));
    }

    [Fact]
    public void A_still_picture_s_studio_rests_and_a_preview_that_stops_turning_faces_the_viewer_again()
    {
        using var s = new UiScope(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));
        Chunkshot.Game.Startup.GameStartup.RegisterTemplates();
        var guns = Chunkshot.Game.Config.GlobalSettings.GetWeaponInfos().Where(w => w.AvailableInShop).Take(4).ToList();
        foreach (var gun in guns) Var.SetOwnedWeapon(gun.Id);
        Var.WeaponSkinInfoId = guns[0].Id;
        var screen = (CustomizeScreen)s.Manager.Show(UIScreens.GunsScreen)!;
        var shown = screen.GridElements.Where(c => c._skinParent!.GameObject.ActiveSelf).ToList();
        s.Host.RunUntil(() => shown.All(c => c._skinParent!.Drawn), 60, "every first picture");
        // Thirty frames give the selected gun time to turn away from its starting rotation.
        s.Frames(30);
        // Single also checks that exactly one shown preview is live.
        var turning = shown.Single(c => c._skinParent!.Live)._skinParent!;
        Assert.True(turning.Model!.ActiveInHierarchy);
        Assert.NotEqual(System.Numerics.Quaternion.Identity, turning.Model.Transform.Parent!.LocalRotation);
        // The still cells keep their model in this first opening, but inactive.
        Assert.All(shown.Where(c => !c._skinParent!.Live), c => Assert.False(c._skinParent!.Model!.ActiveInHierarchy));

        var other = shown.First(c => c.State == CustomizeGridElementState.Open);
        other._selectButton!.Click();
        s.Frames(3);

        Assert.True(other._skinParent!.Live);
        Assert.True(other._skinParent.Model!.ActiveInHierarchy);
        // Losing the selection has to stop the old studio as a whole: rotation back to identity,
        // model inactive, camera off.
        Assert.False(turning.Live);
        Assert.Equal(System.Numerics.Quaternion.Identity, turning.Model.Transform.Parent!.LocalRotation);
        Assert.False(turning.Model.ActiveInHierarchy);
        Assert.False(turning.Camera!.Enabled);
    }

    [Fact]
    public void The_selected_outfit_part_turns_in_the_same_studio_when_the_grid_opens_again_and_in_a_new_one_after_a_change()
    {
        using var s = new UiScope(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));
        Chunkshot.Game.Startup.GameStartup.RegisterTemplates();
        foreach (var part in Chunkshot.Game.Config.GlobalSettings.GetCharacterInfos()) Var.SetOwnedCharacter(part.Id);
        // Single throws unless exactly one cell is live, so the returned preview is the one for
        // the selected part.
        SkinPreview Open()
        {
            var screen = (CharactersScreen)s.Manager.Show(UIScreens.CharactersScreen)!;
            var shown = screen.GridElements.Where(c => c._skinParent!.GameObject.ActiveSelf).ToList();
            s.Host.RunUntil(() => shown.All(c => c._skinParent!.Drawn), 60, "every first picture");
            s.Frames(3);
            return screen.GridElements.Single(c => c._skinParent!.Live)._skinParent!;
        }
        // Hides and closes the screen, then runs two frames so the next Open does not meet it half
        // closed.
        void Close()
        {
            var screen = (CharactersScreen)s.Manager.Show(UIScreens.CharactersScreen)!;
            screen.GameObject.SetActive(false);
            screen.Close();
            s.Frames(2);
        }

        var screen = (CharactersScreen)s.Manager.Show(UIScreens.CharactersScreen)!;
        screen.GridElements.First(c => c.State == CustomizeGridElementState.Open)._selectButton!.Click();
        s.Frames(3);
        Close();
        var first = Open();
        var model = first.Model!;
        var texture = first.Texture;
        // The name is taken as text now because this model is destroyed later in the test.
        string headPart = model.GetComponent<Chunkshot.Game.Meta.Skins.CharacterSkinObjectAdapter>()!.SkinLink!.GameObject.Name;
        Close();
        var again = Open();
        // Reference equality shows the studio was reused; a rebuilt one that looks the same would
        // not pass.
        Assert.Same(model, again.Model);
        Assert.Same(texture, again.Texture);
        Assert.True(model.ActiveInHierarchy);
        var turn = model.Transform.Parent!.LocalRotation;
        // Reuse alone is not enough: the rotation has to change over four frames, which shows the
        // figure is still being turned.
        s.Frames(4);
        Assert.NotEqual(turn, model.Transform.Parent!.LocalRotation);

        // A new body: the kept figure wears the old one, so the selected head turns on a figure built anew.
        screen = (CharactersScreen)s.Manager.Show(UIScreens.CharactersScreen)!;
        screen.OnTabClick(1);
        s.Frames(2);
        var body = screen.GridElements.First(c => c.State == CustomizeGridElementState.Open);
        body._selectButton!.Click();
        s.Frames(3);
        // The live preview compared below is the head's, so the head tab is brought back before
        // closing.
        screen.OnTabClick(0);
        s.Frames(3);
        Close();
        var changed = Open();
        Assert.NotSame(model, changed.Model);
        // The old figure must be destroyed, not just replaced.
        Assert.False(model.IsAlive());
        var bodyName = ((Chunkshot.Game.Meta.Skins.Customize.CharacterSkinInfoCustomizeAdapter)body.SkinInfo!).Record.Prefab!.Name;
        Assert.StartsWith(bodyName, changed.Model!.GetComponent<Chunkshot.Game.Meta.Skins.CharacterSkinDummy>()!
            .Worn(Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinType.Body)!.Name);
        // Compared in full, since the same head part is still selected.
        Assert.Equal(headPart, changed.Model.GetComponent<Chunkshot.Game.Meta.Skins.CharacterSkinObjectAdapter>()!.SkinLink!.GameObject.Name);
    }
}
