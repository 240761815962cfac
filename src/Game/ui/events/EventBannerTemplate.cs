/*
 * Builds the banner's object tree in code and hands its pieces to an EventBanner component. The
 * holder carries the button and the component, while the face holds two full-size parts, Current
 * and Next, laid over each other. EventBanner.Init later shows one of them at most. The tree is
 * returned inactive, so the caller has to run Init on the component before anything appears.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;

namespace Chunkshot.Game.UI.Events;

/// <summary>The main menu's live-event banner: a neon plate with the event's title and timer, or the next event's countdown.</summary>
public static class EventBannerTemplate
{
    private static readonly Vector2 Size = new(380f, 250f);

    public static GameObject Build(Transform parent, float y)
    {
        // The rim is 12 units larger than the face in both directions, 392 by 262 around 380 by
        // 250, which leaves a 6-unit neon border on every side.
        var rim = UiKit.Panel(parent, "EventBanner", Size + new Vector2(12f), EventUiParts.Neon, 42f);
        // The component that Panel returns sits inside a parent rect. Placement, the button and
        // the banner go on that parent, so the whole plate moves and hides as one.
        var holder = rim.Transform.Parent!.GetComponent<UiRect>()!;
        UiKit.Place(holder, UiKit.TopLeft, new Vector2(40f, y));
        var button = holder.GameObject.AddComponent<Button>();
        button.TargetGraphic = rim;
        var face = UiKit.Panel(rim.Transform, "Face", Size, UiPalette.Purple, 36f);
        UiKit.Place(face.Transform.Parent!.GetComponent<UiRect>()!, UiKit.Centre, Vector2.Zero);
        var banner = holder.GameObject.AddComponent<EventBanner>();
        banner._buttonShow = button;

        var current = UiKit.Rect(face.Transform, "Current", Size);
        current.Stretch();
        banner._currentPart = current.GameObject;
        // The title and timer texts are placeholders that EventBanner overwrites. The "PLAY NOW!"
        // line is not stored in a field and keeps its text.
        banner._titleText = Line(current.Transform, "Title", "LIVE EVENT", 50f, UiPalette.Gold, 70f);
        banner._timerText = Line(current.Transform, "Timer", "00:00:00", 44f, UiPalette.PanelLight, 0f);
        Line(current.Transform, "Go", "PLAY NOW!", 42f, EventUiParts.NeonBlue, -70f);
        var hand = UiKit.Icon(current.Transform, "TutorialHand", GameIcons.Crosshair, 90f);
        // Out on the corner, pointing in, so it covers none of the lines.
        UiKit.Place(hand, new Vector2(0f, 0f), new Vector2(-30f, -30f));
        banner._tutorialHand = hand.GameObject;

        var next = UiKit.Rect(face.Transform, "Next", Size);
        next.Stretch();
        banner._nextPart = next.GameObject;
        Line(next.Transform, "Soon", "NEXT EVENT", 46f, UiPalette.Gold, 50f);
        banner._nextTimerText = Line(next.Transform, "NextTimer", "00:00:00", 44f, UiPalette.PanelLight, -30f);
        holder.GameObject.SetActive(false);
        return holder.GameObject;
    }

    /// <summary>
    /// The y offset is measured from the centre of the part. Current uses 70, 0 and -70, so its
    /// 70-unit-high boxes meet without overlapping.
    /// </summary>
    private static Text Line(Transform parent, string name, string text, float size, Engine.Rendering.Color colour, float y)
    {
        var label = UiKit.Label(parent, name, text, new Vector2(360f, 70f), size, colour);
        UiKit.Place(label, UiKit.Centre, new Vector2(0f, y));
        return label;
    }
}
