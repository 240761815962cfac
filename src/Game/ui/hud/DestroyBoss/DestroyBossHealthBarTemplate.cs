/*
 * Builds the destroy-boss health bar from layers added back to front: pill, track, damage trail,
 * health fill, shine, name and icon. Build hands the two fills, the label and the icon to
 * DestroyBossHealthBar, which writes to them once Init binds a boss.
 */
using System.Numerics;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The destroy-boss health bar's template: a dark rounded pill under the level bar, the boss's name over a red fill.</summary>
public static class DestroyBossHealthBarTemplate
{
    public const string Path = "UI/Screens/DestroyBossHP";
    public static readonly Vector2 Size = new(760f, 96f);

    public static GameObject Build()
    {
        var root = UiKit.Root("DestroyBossHP");
        var bar = root.AddComponent<DestroyBossHealthBar>();
        // Shares BarTop with the boss HUD, so moving that bar moves this one too.
        var holder = UiKit.Place(UiKit.Rect(root.Transform, "Bar", Size), UiKit.Top, new Vector2(0f, BossHealthScreenTemplate.BarTop));
        var back = UiBuilder.CreateImage(holder.Transform, "Back", Vector2.Zero, UiPalette.Pill, UiSprite.RoundedRect(Size.Y / 2f));
        back.Rect.Stretch();
        // The inset of 12 is also taken off the corner radius (48 - 12 = 36), which keeps the rim
        // even around the corners.
        var track = UiBuilder.CreateImage(holder.Transform, "Track", Vector2.Zero, UiPalette.Edge(UiPalette.Red), UiSprite.RoundedRect(Size.Y / 2f - 12f));
        track.Rect.Stretch(12f, 12f, 12f, 12f);
        // Must be added before the health fill, so that the trail shows only where health was just
        // lost.
        bar._damageFill = Filled(holder.Transform, "DamageFill", BossHealthScreenTemplate.Trail);
        var fill = Filled(holder.Transform, "Fill", UiPalette.Red);
        // Not handed to the component, so it keeps its full width while the fills drain.
        var shine = UiBuilder.CreateImage(holder.Transform, "Shine", Vector2.Zero, UiPalette.Shine(UiPalette.Red) with { A = 0.45f }, UiSprite.RoundedRect(14f));
        shine.Rect.Stretch(30f, 30f, 20f, Size.Y / 2f);
        bar._fill = fill;
        bar._nameLabel = UiKit.Place(UiKit.Label(holder.Transform, "Name", "BOSS", new Vector2(Size.X - 60f, 70f), 46f), UiKit.Centre, Vector2.Zero);
        bar._icon = UiKit.Place(UiKit.Icon(holder.Transform, "Icon", GameIcons.Crown, BossHealthScreenTemplate.IconSize), new Vector2(0f, 0.5f), new Vector2(-BossHealthScreenTemplate.IconSize * 0.45f, 0f));
        UiKit.NoTaps(root);
        return root;
    }

    private static Image Filled(Transform parent, string name, Color color)
    {
        var fill = UiBuilder.CreateImage(parent, name, Vector2.Zero, color, UiSprite.RoundedRect(Size.Y / 2f - 12f));
        fill.Rect.Stretch(12f, 12f, 12f, 12f);
        // Health is shown through FillAmount, which cuts the image horizontally, so the rectangle
        // itself keeps its size.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 1f;
        return fill;
    }
}
