/*
 * Builds the object tree for the boss start message and hands the ribbons and the animator to its
 * BossMessage component. Build only sets the starting state: BossMessage.Init later picks the
 * ribbon by level type, and its Show registers the animator.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The boss level's start message: a red banner across the upper screen, the hard ribbon below it; taps pass through.</summary>
public static class BossMessageTemplate
{
    public const string Path = "UI/Screens/BossMessage";
    private static readonly Vector2 BannerSize = new(860f, 170f);

    public static GameObject Build()
    {
        var root = UiKit.Root("BossMessage");
        var screen = root.AddComponent<BossMessage>();
        // The banner and both ribbons hang under this one node, so they move and scale with it.
        var pop = UiKit.Place(UiKit.Rect(root.Transform, ScreenAnimations.Bone, BannerSize), UiKit.Top, new Vector2(0f, -560f));
        UiKit.Panel(pop.Transform, "Banner", BannerSize, UiPalette.Red, 50f);
        UiKit.Place(UiKit.Localised(pop.Transform, "Title", "boss_message_title", BannerSize - new Vector2(60f, 30f), 96f, Chunkshot.Engine.Rendering.Color.White), UiKit.Centre, Vector2.Zero);

        var boss = UiKit.Place(UiKit.Rect(pop.Transform, "BossRibbon", new Vector2(420f, 80f)), UiKit.Bottom, new Vector2(0f, -40f));
        UiKit.Panel(boss.Transform, "Back", new Vector2(420f, 80f), UiPalette.Panel, 40f);
        // Left active here; BossMessage.Init switches it off for every level type.
        screen._bossRibbon = boss.GameObject;
        var hard = UiKit.Place(UiKit.Rect(pop.Transform, "HardRibbon", new Vector2(460f, 90f)), UiKit.Bottom, new Vector2(0f, -50f));
        UiKit.Panel(hard.Transform, "Back", new Vector2(460f, 90f), UiPalette.Purple, 45f);
        UiKit.Place(UiKit.Localised(hard.Transform, "Label", "boss_message_hard", new Vector2(420f, 70f), 52f, UiPalette.Gold), UiKit.Centre, Vector2.Zero);
        screen._hardRibbon = hard.GameObject;
        // Starts hidden, so the ribbon appears only once Init is called with LevelType.Hard.
        hard.GameObject.SetActive(false);

        screen._ribbonAnimator = ScreenAnimations.Attach(root, ScreenAnimations.Panel);
        UiKit.NoTaps(root);
        return root;
    }
}
