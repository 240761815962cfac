using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The aim hint's template: a pill low on the screen saying how to aim, over a sight that sweeps side to side; it takes no taps.</summary>
public static class TutorialAimCursorTemplate
{
    public const string Path = "UI/Screens/TutorialAimCursor";
    public const string HintKey = "tutorial_aim_hint";

    public static GameObject Build()
    {
        var root = UiKit.Root("TutorialAimCursor");
        var screen = root.AddComponent<TutorialAimCursor>();
        var hint = UiKit.Place(UiKit.Rect(root.Transform, "Hint", new Vector2(760f, 300f)), UiKit.Bottom, new Vector2(0f, 300f));
        var pill = UiKit.Place(UiKit.Panel(hint.Transform, "Pill", new Vector2(760f, 130f), UiPalette.Panel, 65f), UiKit.Bottom, Vector2.Zero);
        var label = UiKit.Localised(pill.Transform.Parent!, "Label", HintKey, new Vector2(700f, 100f), 56f);
        UiKit.Place(label, UiKit.Centre, new Vector2(0f, 6f));
        label.GameObject.AddComponent<TapToStartScript>();
        var sight = UiKit.Place(UiKit.Icon(hint.Transform, "Sight", GameIcons.Crosshair, 100f), UiKit.Top, new Vector2(0f, -20f));
        // Fainter than the real cursor, so the two are never taken for each other.
        sight.Color = new Color(1f, 1f, 1f, 0.7f);
        sight.GameObject.AddComponent<SweepSideways>();
        screen._tutorialObject = hint.GameObject;
        UiKit.NoTaps(root);
        return root;
    }
}
