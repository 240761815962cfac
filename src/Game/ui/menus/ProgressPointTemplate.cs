/*
 * Builds one progress dot from circles laid over each other, the socket first, then the unlit
 * disc, then the gold fill with its highlight, and hands the animator to the component that drives
 * it. The fill is named by ProgressPointAnimations.Fill because the clips of the shared controller
 * address it by that name.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.UI.Builders;

/// <summary>One progress dot: a dark socket with a gold light that pops in when the point goes on.</summary>
public static class ProgressPointTemplate
{
    public const string Path = "UI/Elements/ProgressPoint";

    public static GameObject Build()
    {
        var root = new GameObject("ProgressPoint");
        UiRect.Of(root).SizeDelta = new Vector2(58f);
        var socket = UiBuilder.CreateImage(root.Transform, "Socket", Vector2.Zero, UiPalette.Outline, UiSprite.Circle);
        socket.Rect.Stretch();
        var inner = UiBuilder.CreateImage(root.Transform, "Inner", Vector2.Zero, UiPalette.DotOff, UiSprite.Circle);
        inner.Rect.Stretch(7f, 7f, 7f, 7f);
        var fill = UiBuilder.CreateImage(root.Transform, ProgressPointAnimations.Fill, Vector2.Zero, UiPalette.Gold, UiSprite.Circle);
        // One unit less inset than the disc below, so the gold covers it: 58 - 2 * 6 = 46 across
        // against 58 - 2 * 7 = 44.
        fill.Rect.Stretch(6f, 6f, 6f, 6f);
        var shine = UiBuilder.CreateImage(fill.Transform, "Shine", new Vector2(16f), Engine.Rendering.Color.White.WithAlpha(0.7f), UiSprite.Circle);
        UiKit.Place(shine, new Vector2(0.3f, 0.7f), Vector2.Zero);
        UiKit.NoTaps(root);
        var animator = root.AddComponent<UiAnimator>();
        animator.Controller = ProgressPointAnimations.Controller;
        root.AddComponent<ProgressPoint>()._animator = animator;
        return root;
    }
}
