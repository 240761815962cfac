/*
 * Builds the progress element's object tree in code and hands the pieces to the fields of
 * Progress, which has no other source for them here. Two bar widgets share one spot, the reward
 * panel holds the offer, and the decline stands outside that panel. The widgets, the panel and the
 * root are returned inactive; Progress turns on the widget and the panel as it runs, but nothing
 * in Build activates the root.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Elements.WinScreenElements;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The win screen's skin reward progress: the outfit and helicopter bars, the reward panel with its buttons, and the late decline.</summary>
public static class ProgressTemplate
{
    private static readonly Vector2 WidgetSize = new(820f, 330f);

    public static Progress Build(Transform parent)
    {
        var root = UiKit.Fill(parent, "RewardProgress").GameObject;
        var progress = root.AddComponent<Progress>();
        (progress._chest, progress._rewardProgressImage, progress._rewardProgressLabel) = Widget(root.Transform, "OutfitProgress", GameIcons.Shirt, "winscreen_newoutfit_title", UiPalette.Purple);
        (progress._helicopterProgressParent, progress._rewardProgressImageHelicopter, progress._rewardProgressLabelHelicopter) =
            Widget(root.Transform, "HelicopterProgress", GameIcons.Helicopter, "winscreen_newhelicopter_title", UiPalette.Blue);

        var face = UiKit.Panel(root.Transform, "RewardPanel", new Vector2(860f, 760f), UiPalette.Panel, 60f);
        // The face's parent is the whole panel. Content goes on the face, while placing and hiding
        // act on the parent, so that the two move and vanish together.
        var panel = face.Transform.Parent!.GameObject;
        // Low enough to leave the header's level number above it in view.
        UiKit.Place(panel.GetComponent<UiRect>()!, UiKit.Centre, new Vector2(0f, -185f));
        progress._rewardTitleText = UiKit.Place(UiKit.Label(face.Transform, "Title", "", new Vector2(780f, 110f), 80f, UiPalette.Gold), UiKit.Top, new Vector2(0f, -40f));
        // The radius of 170 is half of the 340 side, which makes the rounded rectangle a circle.
        var glow = UiBuilder.CreateImage(face.Transform, "Glow", new Vector2(340f), UiPalette.Gold.WithAlpha(0.25f), UiSprite.RoundedRect(170f));
        glow.RaycastTarget = false;
        UiKit.Place(glow, UiKit.Top, new Vector2(0f, -160f));
        // It is 80 smaller than the glow and set 40 lower, half the difference, so with both hung
        // by their top edges the centres meet.
        var picture = UiKit.Place(UiKit.Rect(face.Transform, "Dummy", new Vector2(260f)), UiKit.Top, new Vector2(0f, -200f));
        progress._rewardPicture = picture.GameObject.AddComponent<SkinKindPicture>();
        progress._rewardPicture._image = UiKit.Icon(picture.Transform, "Picture", GameIcons.Shirt, 260f);
        // Shares the picture's area; Progress.Present hides the picture once this preview has a
        // texture.
        progress._dummyHolder = WeaponShopTemplate.Preview(face.Transform, new Vector2(0f, -150f), 340f);
        progress._rewardNameText = UiKit.Place(UiKit.Label(face.Transform, "Name", "", new Vector2(780f, 80f), 52f), UiKit.Top, new Vector2(0f, -480f));

        var (get, handler) = UiKit.VideoButton(face.Transform, "GetButton", UiNeighbours.Text("booster_get"), new Vector2(560f, 170f), UiPalette.Green, 66f);
        UiKit.Place(get.Button, UiKit.Bottom, new Vector2(0f, 40f));
        UiKit.Localise(get.Label, "booster_get");
        progress._getButton = handler;
        var free = UiKit.Button(face.Transform, "GetFreeButton", UiNeighbours.Text("booster_free"), new Vector2(560f, 170f), UiPalette.Orange, fontSize: 64f);
        // Same size and place as the video button, as Present leaves just one of the two active.
        UiKit.Place(free.Button, UiKit.Bottom, new Vector2(0f, 40f));
        UiKit.Localise(free.Label, "booster_free");
        free.GameObject.SetActive(false);
        progress._getFreeButton = free.Button;
        var equipped = UiKit.Localised(face.Transform, "Equipped", "winscreen_equipped", new Vector2(560f, 120f), 72f, UiPalette.Green);
        UiKit.Place(equipped, UiKit.Bottom, new Vector2(0f, 60f));
        equipped.GameObject.SetActive(false);
        progress._equipped = equipped.GameObject;
        panel.SetActive(false);
        progress._rewardGO = panel;

        // Hangs on the root and not on the panel, so its visibility is separate: Progress has to
        // hide it on its own, apart from _rewardGO.
        var (no, _) = UiKit.NoThanksButton(root.Transform, "NoThanksButton", new Vector2(520f, 130f));
        UiKit.Place(no.GetComponent<UiRect>()!, UiKit.Bottom, new Vector2(0f, 90f));
        progress._noThanksButton = no;
        root.SetActive(false);
        return progress;
    }

    private static (GameObject Root, Image Bar, Text Label) Widget(Transform parent, string name, UiSprite icon, string title, Engine.Rendering.Color tint)
    {
        var face = UiKit.Panel(parent, name, WidgetSize, UiPalette.Panel, 60f);
        var root = face.Transform.Parent!.GameObject;
        // Both widgets get this same position, so they would overlap if shown together;
        // Progress.Init activates one and turns off the other.
        UiKit.Place(root.GetComponent<UiRect>()!, UiKit.Centre, new Vector2(0f, -190f));
        UiKit.Place(UiKit.Icon(face.Transform, "Icon", icon, 200f), new Vector2(0f, 0.5f), new Vector2(40f, 0f));
        UiKit.Place(UiKit.Localised(face.Transform, "Title", title, new Vector2(520f, 90f), 56f, UiPalette.Gold), UiKit.TopRight, new Vector2(-30f, -40f));
        // The radius of 40 is half of the height of 80, which gives the track round ends.
        var track = UiBuilder.CreateImage(face.Transform, "Track", new Vector2(520f, 80f), UiPalette.DotOff, UiSprite.RoundedRect(40f));
        track.RaycastTarget = false;
        UiKit.Place(track, UiKit.TopRight, new Vector2(-30f, -170f));
        // The zero size is only a start: Stretch fits the bar to the track, and the Filled type
        // lets FillAmount, from 0 to 1, set how much of it is seen.
        var bar = UiBuilder.CreateImage(track.Transform, "Fill", Vector2.Zero, tint, UiSprite.RoundedRect(40f));
        bar.Rect.Stretch();
        bar.Type = ImageType.Filled;
        bar.RaycastTarget = false;
        var label = UiKit.Label(track.Transform, "Label", "0%", Vector2.Zero, 50f);
        label.Rect.Stretch();
        root.SetActive(false);
        return (root, bar, label);
    }
}
