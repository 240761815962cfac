/*
 * Builds the common parts of the event popups from UiKit pieces, so that the templates only add
 * their own content. Popup comes first: it makes the root and returns the panel's inner transform,
 * which Title, Body and Close then take as their parent. Nothing is kept between calls; each
 * method creates new objects and returns what the caller has to fill or wire.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;

namespace Chunkshot.Game.UI.Events;

/// <summary>The pieces the event screens share: a dimmed popup panel with a neon rim, a timer pill and the close cross.</summary>
public static class EventUiParts
{
    public static readonly Color Neon = Color.FromHex("#FF2E97");
    public static readonly Color NeonBlue = Color.FromHex("#2EF2FF");

    /// <summary>A popup root with its dim and its centred panel; returns the root and the panel's inside.</summary>
    public static (GameObject Root, Transform Panel) Popup(string name, Vector2 size)
    {
        var root = UiKit.Root(name);
        ScreenAnimations.Attach(root, ScreenAnimations.Popup);
        UiKit.Dim(root.Transform);
        // The dim hangs directly on the root, while rim and face hang on this rectangle, which
        // carries the name ScreenAnimations.Bone; content added outside it would not belong to the
        // popup's moving part.
        var pop = UiKit.Place(UiKit.Rect(root.Transform, ScreenAnimations.Bone, size), UiKit.Centre, Vector2.Zero);
        var rim = UiKit.Panel(pop.Transform, "Rim", size + new Vector2(16f), Neon, 56f);
        // Stretching by -8 on each side makes the rim 16 larger than the face in both directions,
        // matching the size above: a 920 wide popup gets a 936 wide rim. The face is added after
        // it and covers all but that edge.
        rim.Transform.Parent!.GetComponent<UiRect>()!.Stretch(-8f, -8f, -8f, -8f);
        var face = UiKit.Panel(pop.Transform, "Panel", size, UiPalette.Panel);
        face.Transform.Parent!.GetComponent<UiRect>()!.Stretch();
        return (root, face.Transform);
    }

    /// <summary>
    /// Here and in Body, y is measured from the panel's top edge, so a negative value moves the
    /// text down.
    /// </summary>
    public static Text Title(Transform panel, string text, float y, float size = 84f)
    {
        var title = UiKit.Label(panel, "Header", text, new Vector2(820f, 120f), size, UiPalette.Gold);
        UiKit.Place(title, UiKit.Top, new Vector2(0f, y));
        return title;
    }

    /// <summary>A dark pill with the clock icon and the time text.</summary>
    public static (GameObject Root, Text Value) Timer(Transform parent, Vector2 anchor, Vector2 at)
    {
        var pill = UiKit.Panel(parent, "Timer", new Vector2(400f, 96f), UiPalette.Pill, 48f);
        // The holder is placed and returned instead of the inner pill, so hiding the returned root
        // hides the background, icon and time together.
        var holder = pill.Transform.Parent!.GetComponent<UiRect>()!;
        UiKit.Place(holder, anchor, at);
        var icon = UiKit.Icon(pill.Transform, "TimerIcon", GameIcons.Clock, 70f);
        UiKit.Place(icon, new Vector2(0f, 0.5f), new Vector2(50f, 0f));
        var value = UiKit.Label(pill.Transform, "TimerText", "00:00:00", new Vector2(280f, 80f), 52f);
        UiKit.Place(value, UiKit.Centre, new Vector2(46f, 0f));
        return (holder.GameObject, value);
    }

    public static Button Close(Transform panel)
    {
        var close = UiKit.RoundButton(panel, "CloseButton", Engine.UI.Icons.Cross, 120f, UiPalette.Red);
        // Positive offsets from the top right corner push the cross partly beyond the panel.
        UiKit.Place(close.Button, UiKit.TopRight, new Vector2(30f, 30f));
        return close.Button;
    }

    public static Text Body(Transform panel, string name, string text, float y, float height = 160f, float size = 46f)
    {
        var body = UiKit.Label(panel, name, text, new Vector2(800f, height), size);
        UiKit.Place(body, UiKit.Top, new Vector2(0f, y));
        return body;
    }
}
