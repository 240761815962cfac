using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The boss HUD under the level bar: "BOSS", a rounded red health bar with its percentage, and the countdown pill.</summary>
public static class BossHealthScreenTemplate
{
    public const string Path = "UI/Screens/BossModeHP";
    public static readonly Vector2 BarSize = new(760f, 64f);
    public static readonly Color Health = Color.FromHex("#FF3B3B");
    public static readonly Color Trail = Color.FromHex("#FFD9A0");
    public const float IconSize = 120f;
    /// <summary>Below the level bar's shop button, so the icon at the bar's left end does not cover it.</summary>
    public const float BarTop = -370f;

    public static GameObject Build()
    {
        var root = UiKit.Root("BossModeHP");
        var screen = root.AddComponent<BossHealthScreen>();
        var holder = UiKit.Place(UiKit.Rect(root.Transform, "Bar", BarSize + new Vector2(24f, 24f)), UiKit.Top, new Vector2(0f, BarTop));
        UiKit.Panel(holder.Transform, "Back", BarSize + new Vector2(24f, 24f), UiPalette.Panel, 40f);
        // The trail sits behind the health, so only the part just lost shows in its paler colour.
        screen._damageFill = Filled(holder.Transform, "DamageFill", Trail);
        screen._fill = Filled(holder.Transform, "Fill", Health);
        screen._icon = UiKit.Place(UiKit.Icon(holder.Transform, "Icon", GameIcons.Skull, IconSize), new Vector2(0f, 0.5f), new Vector2(-IconSize * 0.45f, 6f));
        var title = UiKit.Label(holder.Transform, "Title", "BOSS", new Vector2(300f, 70f), 48f, UiPalette.Gold);
        UiKit.Place(title, UiKit.Top, new Vector2(0f, 62f));
        var percent = UiKit.Label(holder.Transform, "Percent", "100%", new Vector2(300f, 60f), 44f, Color.White);
        UiKit.Place(percent, UiKit.Centre, new Vector2(0f, 6f));
        screen._percent = percent;

        var countdown = UiKit.Place(UiKit.Rect(root.Transform, "Countdown", new Vector2(260f, 110f)), UiKit.Top, new Vector2(0f, BarTop - 150f));
        UiKit.Panel(countdown.Transform, "Pill", new Vector2(260f, 110f), UiPalette.Red, 55f);
        var value = UiKit.Label(countdown.Transform, "Value", "30", new Vector2(240f, 90f), 64f, Color.White);
        UiKit.Place(value, UiKit.Centre, new Vector2(0f, 6f));
        screen._countdown = countdown.GameObject;
        screen._countdownValue = value;
        countdown.GameObject.SetActive(false);
        UiKit.NoTaps(root);
        return root;
    }

    public static Image Filled(Transform parent, string name, Color color)
    {
        var fill = UiBuilder.CreateImage(parent, name, BarSize, color, UiSprite.RoundedRect(30f));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        UiKit.Place(fill, UiKit.Centre, new Vector2(0f, 6f));
        return fill;
    }
}
