/*
 * Builds the banner's objects under a given parent and wires them into a BossEventBanner. Unlike
 * the popups it has no asset path: the caller builds it in place and chooses its height. The
 * progress group and the last-chance label share the plate, and the banner later shows one or the
 * other. The object is returned inactive, with its references already set.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;

namespace Chunkshot.Game.UI.Events;

/// <summary>The main menu's boss-event banner: a red plate with the monster's skull, its progress bar and label, or "LAST CHANCE".</summary>
public static class BossEventBannerTemplate
{
    private static readonly Vector2 Size = new(380f, 230f);

    public static GameObject Build(Transform parent, float y)
    {
        var face = UiKit.Panel(parent, "BossEventBanner", Size, UiPalette.Red, 36f);
        // The panel call returns the inner face; the parent is the outer holder, which carries
        // position, button and banner component.
        var holder = face.Transform.Parent!.GetComponent<UiRect>()!;
        UiKit.Place(holder, new Vector2(1f, 1f), new Vector2(-40f, y));
        var button = holder.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        UiKit.Place(UiKit.Icon(face.Transform, "Icon", GameIcons.Skull, 100f), UiKit.Top, new Vector2(0f, -10f));
        var progress = UiKit.Rect(face.Transform, "Progress", Size);
        progress.Stretch();
        var bar = BossEventPopupTemplate.ProgressBar(progress.Transform, new Vector2(0f, -120f), 320f, 44f);
        // The shared bar comes with a red fill, which would vanish against this red plate.
        bar.Color = UiPalette.Gold;
        var label = UiKit.Label(progress.Transform, "ProgressLabel", "", new Vector2(360f, 50f), 34f);
        UiKit.Place(label, UiKit.Bottom, new Vector2(0f, 30f));
        var last = UiKit.Label(face.Transform, "LastChance", "LAST CHANCE!", new Vector2(360f, 70f), 44f, UiPalette.Gold);
        UiKit.Place(last, UiKit.Bottom, new Vector2(0f, 40f));
        var banner = holder.GameObject.AddComponent<BossEventBanner>();
        banner._buttonShow = button;
        banner._progress = progress.GameObject;
        banner._progressMask = bar;
        banner._progressLabel = label;
        banner._lastChance = last.GameObject;
        // Activating the object later runs the banner's OnEnable, which then finds its fields
        // filled and decides whether to stay visible.
        holder.GameObject.SetActive(false);
        return holder.GameObject;
    }
}
