/*
 * Builds the floating note's template and the animation that moves it. Build assembles the object
 * tree and hands FlyText its animator; the controller comes from UiAnimatorCache, so
 * BuildController runs once per game and later builds share the result.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The floating text: a dark rounded note that pops up, drifts upward and fades, then removes itself.</summary>
public static class FlyTextTemplate
{
    public const string Path = "UI/Elements/FlyText";

    public static GameObject Build()
    {
        var root = new GameObject("FlyText");
        UiRect.Of(root).SizeDelta = new Vector2(720f, 110f);
        var body = UiKit.Fill(root.Transform, "Body");
        // The radius of 55 is half the root's height of 110, which makes the ends fully round.
        var back = UiBuilder.CreateImage(body.Transform, "Back", Vector2.Zero, UiPalette.Pill, UiSprite.RoundedRect(55f));
        back.Rect.Stretch();
        UiKit.Label(body.Transform, "Label", "", Vector2.Zero, 50f).Rect.Stretch(left: 30f, right: 30f);
        UiKit.NoTaps(root);
        var animator = root.AddComponent<UiAnimator>();
        animator.Controller = UiAnimatorCache.Shared("FlyTextTemplate.controller", () => BuildController());
        root.AddComponent<FlyText>()._animator = animator;
        return root;
    }

    private static AnimatorController BuildController()
    {
        var c = new AnimatorController("FlyText");
        // The clip finds its target by the name "Body", so renaming that child in Build breaks the
        // motion. Scale overshoots to 1.08 at 0.18 and settles at 1 by 0.3, while alpha stays 1
        // until 0.9 and reaches 0 at 1.4, together with the end of the rise.
        var rise = c.BaseLayer.AddState("Float", new UiClip("FlyTextFloat")
            .Add(UiProperty.Scale, "Body", new UiKey(0f, 0.6f), new UiKey(0.18f, 1.08f, Ease.OutQuad), new UiKey(0.3f, 1f))
            .Add(UiProperty.PositionY, "Body", new UiKey(0f, 0f), new UiKey(1.4f, 170f, Ease.OutCubic))
            .Add(UiProperty.Alpha, new UiKey(0f, 1f), new UiKey(0.9f, 1f), new UiKey(1.4f, 0f, Ease.InQuad)));
        rise.AddTransition(c.BaseLayer.AddState(UiControllers.Finished)).ExitAt(1f).Blend(0f);
        return c;
    }
}
