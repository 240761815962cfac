/*
 * Places one canvas of debug readouts in a level scene and remembers it in
 * DebugMenusState.Overlay. DebugMenuOpener calls Ensure on each update while the debug menus are
 * enabled, so Ensure first checks for a live overlay and a level scene before it calls Build.
 * Build makes the text lines, then adds the component for cover or ordinary levels and hands it
 * the chunk and difficulty texts.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config.Performance;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Debug.Legacy;
using Chunkshot.Game.Debug.Overlays;
using Chunkshot.Game.Debug.Visualisers;
using Chunkshot.Game.Level;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.Debug.Opening;

/// <summary>
/// The debug overlay of a level scene, placed while the debug switch is on: the FPS counter (shown by "FPS on/off"),
/// the chunk-name and difficulty labels, the banner placeholder, the touch marks and the agents' path lines.
/// </summary>
public static class DebugOverlay
{
    public const int SortOrder = 18000;

    public static void Ensure()
    {
        var s = GameContext.Current.State<DebugMenusState>();
        // A destroyed overlay fails this pattern just as null does, so a new one can be built
        // after the old one is gone.
        if (s.Overlay is { IsDestroyed: false }) return;
        string scene = SceneManager.ActiveScene.Name;
        // IndexOf gives -1 for a scene outside the list; 0 is a valid match, hence the test for
        // below zero.
        if (Array.IndexOf(LevelSceneLoader.LevelScenes, scene) < 0) return;
        s.Overlay = Build(scene == LevelSceneLoader.CoverModeScene);
    }

    /// <summary>
    /// Does not record the result; Ensure stores it, and a direct caller must keep track of the
    /// canvas itself.
    /// </summary>
    public static GameObject Build(bool cover)
    {
        var canvas = UiBuilder.CreateCanvas("DebugOverlay", SortOrder);
        var root = canvas.GameObject;
        var fps = Line(root.Transform, "FpsCounter", new Vector2(0f, 0f), new Vector2(24f, 150f), TextAnchor.LowerLeft);
        fps.GameObject.AddComponent<FpsCounterUi>();
        // The three lines share a corner and stack upwards at 150, 210 and 260; the steps of 60
        // and 50 exceed the line height of 48, so they do not overlap.
        var chunk = Line(root.Transform, "ChunkName", new Vector2(0f, 0f), new Vector2(24f, 210f), TextAnchor.LowerLeft);
        var difficulty = Line(root.Transform, "Difficulty", new Vector2(0f, 0f), new Vector2(24f, 260f), TextAnchor.LowerLeft);
        if (cover)
        {
            var overlay = root.AddComponent<CoverModeDebugFunctionality>();
            (overlay._chunkNameText, overlay._difficultyText) = (chunk, difficulty);
            overlay._debugMenuPrefab = DebugMenuTemplate.Template();
            var cameras = UiKit.Button(root.Transform, "MotionCamerasButton", "CAMS", new Vector2(220f, 120f), UiPalette.Purple, fontSize: 40f);
            UiKit.Place(cameras.Button, UiKit.TopRight, new Vector2(-30f, -300f));
            // Starts hidden; the overlay component gets the reference below.
            cameras.Button.GameObject.SetActive(false);
            overlay._motionCamerasButton = cameras.Button;
        }
        else
        {
            var overlay = root.AddComponent<DebugFunctionality>();
            (overlay._chunkNameText, overlay._difficultyText) = (chunk, difficulty);
            var banner = UiBuilder.CreateImage(root.Transform, "DebugBanner", new Vector2(0f, 150f), UiPalette.Orange.WithAlpha(0.5f));
            // The anchors span the full width along the bottom edge, so the width of 0 given above
            // adds nothing to it and 150 remains the height.
            banner.Rect.SetAnchors(new Vector2(0f, 0f), new Vector2(1f, 0f));
            banner.Rect.Pivot = new Vector2(0.5f, 0f);
            // Keeps the strip from taking touches meant for the controls beneath it.
            banner.RaycastTarget = false;
            banner.GameObject.SetActive(false);
            overlay._debugBannerImage = banner;
        }
        root.AddComponent<DebugTouchVisualiser>();
        root.AddComponent<DebugNavPaths>();
        return root;
    }

    private static Text Line(Transform parent, string name, Vector2 anchor, Vector2 position, TextAnchor alignment)
    {
        var text = UiKit.Label(parent, name, "", new Vector2(900f, 48f), 34f, UiPalette.Gold);
        text.Alignment = alignment;
        // The readouts lie over the level's own controls and must let presses through.
        text.RaycastTarget = false;
        // Text longer than the 900 unit box runs on instead of wrapping into the neighbouring
        // line.
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        UiKit.Place(text, anchor, position);
        return text;
    }
}
