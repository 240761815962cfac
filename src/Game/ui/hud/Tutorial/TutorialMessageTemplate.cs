using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>
/// The tutorial message's template: an anchor the screen puts on its target, a pulsing sight around the target
/// (the aim part), and three bubbles under it, centred, to the left and to the right. It takes no taps, so the
/// shot at the target goes through it.
/// </summary>
public static class TutorialMessageTemplate
{
    public const string Path = "UI/Screens/TutorialMessage";
    public static readonly Vector2 BubbleSize = new(920f, 170f);
    public const float Drop = 150f;

    public static GameObject Build()
    {
        var root = UiKit.Root("TutorialMessage");
        var screen = root.AddComponent<TutorialMessage>();
        var anchor = UiKit.Place(UiKit.Rect(root.Transform, "Anchor", Vector2.Zero), UiKit.Centre, Vector2.Zero);
        screen._tutorialPositionAnchor = anchor;

        var sight = UiKit.Place(UiKit.Icon(anchor.Transform, "AimTutorial", GameIcons.Crosshair, 220f), UiKit.Centre, Vector2.Zero);
        sight.GameObject.AddComponent<TapToStartScript>();
        screen._aimTutorial = sight.GameObject;

        (screen._objectCenter, screen._tutorialTextCenter) = Bubble(anchor.Transform, "Center", UiKit.Top, new Vector2(0f, -Drop));
        (screen._objectLeft, screen._tutorialTextLeft) = Bubble(anchor.Transform, "Left", UiKit.TopRight, new Vector2(40f, -Drop));
        (screen._objectRight, screen._tutorialTextRight) = Bubble(anchor.Transform, "Right", UiKit.TopLeft, new Vector2(-40f, -Drop));
        UiKit.NoTaps(root);
        return root;
    }

    // A bubble hung by its pivot (top centre, top right or top left) under the anchor.
    private static (GameObject, Text) Bubble(Transform anchor, string name, Vector2 pivot, Vector2 offset)
    {
        var holder = UiKit.Rect(anchor, "Object" + name, BubbleSize);
        holder.SetAnchors(UiKit.Centre, UiKit.Centre);
        holder.Pivot = pivot;
        holder.AnchoredPosition = offset;
        var face = UiKit.Panel(holder.Transform, "Bubble", BubbleSize, UiPalette.Panel, 56f);
        UiRect.Of(face.Transform.Parent!.GameObject).Stretch();
        var text = UiKit.Label(holder.Transform, "TutorialText" + name, "", new Vector2(BubbleSize.X - 60f, 120f), 56f, UiPalette.Gold);
        UiKit.Place(text, UiKit.Centre, new Vector2(0f, 6f));
        text.GameObject.AddComponent<tutorialTextScript>();
        return (holder.GameObject, text);
    }
}
