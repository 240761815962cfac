/*
 * Builds the object tree of the level progress screen and wires its parts into the screen
 * component. Build hands the line, the marker row and the marker prefab to LevelProgressScreen,
 * whose Show later fills the row with copies of that prefab. The row is therefore still empty when
 * Build returns.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The level progress screen: the stage's markers on a road line inside a dark panel under the level bar.</summary>
public static class LevelProgressTemplate
{
    public const string Path = "UI/Screens/LevelProgress";

    public static GameObject Build()
    {
        var root = UiKit.Root("LevelProgress");
        var screen = root.AddComponent<LevelProgressScreen>();
        screen._animator = ScreenAnimations.Attach(root, ScreenAnimations.Popup);
        var pop = UiKit.Place(UiKit.Rect(root.Transform, ScreenAnimations.Bone, new Vector2(1020f, 230f)), UiKit.Top, new Vector2(0f, -330f));
        var panel = UiKit.Panel(pop.Transform, "Panel", new Vector2(1020f, 230f), UiPalette.Panel, 60f);
        // Panel returns the inner face, so the holder above it is what must stretch to fill the
        // pop rect.
        panel.Transform.Parent!.GetComponent<UiRect>()!.Stretch();
        var line = UiBuilder.CreateImage(pop.Transform, "Line", new Vector2(900f, 22f), UiPalette.PanelEdge, UiSprite.RoundedRect(11f));
        UiKit.Place(line, UiKit.Centre, new Vector2(0f, 4f));
        screen._lineObject = line.GameObject;
        var row = UiKit.Fill(pop.Transform, "Points", 20f);
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.Spacing = 8f;
        screen._progressParent = row.Transform;
        // Stays null if the marker template cannot be found, and Show then returns before making
        // any markers.
        screen._progressPointPrefab = Templates.Get(MapPointTemplate.Path)?.GetComponent<MainMenuMapPoint>();
        UiKit.NoTaps(root);
        return root;
    }
}
