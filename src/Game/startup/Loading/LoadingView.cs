/*
 * Builds the loading screen back to front: sun, far row, near row and ground, then the crosshair,
 * titles, bar and button. The order matters, as later shapes cover earlier ones: the near row
 * hides the far row's feet, and the ground hides the near row's. The helpers share no state and
 * add their shapes under the transform they are given. Only the bar's fill and the support button
 * are handed back, for the scene builders to wire into a controller, whose tween then moves the
 * fill.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Startup.Loading;

/// <summary>
/// The loading screen: a low sun behind a two-row skyline with lit windows, the title under a crosshair,
/// and the loading bar near the bottom. Everything is drawn from shapes, at the 1080 x 1920 reference size.
/// </summary>
internal sealed class LoadingView
{
    // Width and height of each building, left to right.
    private static readonly (float W, float H)[] FarRow = [(180, 420), (140, 600), (200, 480), (160, 700), (210, 520), (150, 580), (190, 440)];
    private static readonly (float W, float H)[] NearRow = [(170, 300), (220, 430), (150, 360), (240, 500), (160, 320), (200, 400), (180, 350)];

    /// <summary>
    /// Set by Build's initializer; the null! only quiets the compiler, so a view made any other way
    /// would carry null here.
    /// </summary>
    public Image Fill { get; private init; } = null!;
    public Button Support { get; private init; } = null!;

    public static LoadingView Build()
    {
        var canvas = UiBuilder.CreateCanvas("Loading UI");
        var root = canvas.Transform;
        Sun(root);
        Skyline(root, FarRow, LoadingPalette.FarSkyline, 520f, windows: false);
        Skyline(root, NearRow, LoadingPalette.NearSkyline, 430f, windows: true);
        var ground = UiBuilder.CreateImage(root, "Ground", Vector2.Zero, LoadingPalette.Ground);
        // Anchored along the whole bottom edge, so a SizeDelta width of 0 means the canvas width,
        // while 440 is the real height. That reaches 10 above the near row's base at 430.
        ground.Rect.SetAnchors(Vector2.Zero, new Vector2(1, 0));
        ground.Rect.Pivot = new Vector2(0.5f, 0);
        ground.Rect.SizeDelta = new Vector2(0, 440);
        ground.RaycastTarget = false;
        Crosshair(root, new Vector2(0, -330));
        Title(root);
        return new LoadingView { Fill = Bar(root), Support = SupportButton(root) };
    }

    private static void Sun(Transform root)
    {
        // Shares its centre with the disc made after it, so (760 - 420) / 2 = 170 units of faint
        // halo show around the sun.
        var glow = Place(UiBuilder.CreateImage(root, "Sun glow", new Vector2(760, 760), LoadingPalette.Sun.WithAlpha(0.22f), UiSprite.Circle), new Vector2(0.5f, 0), new Vector2(0, 960));
        glow.RaycastTarget = false;
        var sun = Place(UiBuilder.CreateImage(root, "Sun", new Vector2(420, 420), LoadingPalette.Sun.WithAlpha(0.95f), UiSprite.Circle), new Vector2(0.5f, 0), new Vector2(0, 960));
        sun.RaycastTarget = false;
    }

    private static void Skyline(Transform root, (float W, float H)[] row, Color colour, float bottom, bool windows)
    {
        // Fits the row to the 1080 reference width. The far row's widths add up to 1230, so its
        // gap is (1080 - 1230) / 6 = -25 and neighbours overlap by 25; the near row's gap is -40.
        float total = row.Sum(b => b.W), gap = (1080f - total) / (row.Length - 1);
        float x = 0f;
        for (int i = 0; i < row.Length; i++)
        {
            var (w, h) = row[i];
            var building = UiBuilder.CreateImage(root, "Building", new Vector2(w, h), colour, UiSprite.RoundedRect(14));
            // With anchors and pivot at zero, x and bottom place the building's lower left corner.
            building.Rect.SetAnchors(Vector2.Zero, Vector2.Zero);
            building.Rect.Pivot = Vector2.Zero;
            building.Rect.AnchoredPosition = new Vector2(x, bottom);
            building.RaycastTarget = false;
            if (windows) Windows(building.Transform, w, h, i);
            x += w + gap;
        }
    }

    // A grid of windows, about a third of them lit, the same on every launch.
    private static void Windows(Transform building, float w, float h, int seed)
    {
        // Casts drop the fraction: a 240 by 500 building gets 210 / 44 = 4 columns and 440 / 70 =
        // 6 rows. Max keeps one of each on a very small building.
        int columns = Math.Max(1, (int)((w - 30) / 44)), rows = Math.Max(1, (int)((h - 60) / 70));
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
            {
                // Modulo 3 the column term vanishes and r * 7 counts as r, so a row is lit or dark
                // as a whole. The building with seed 3 and six rows lights rows 0 and 3.
                if ((r * 7 + c * 3 + seed) % 3 != 0) continue;
                var pane = UiBuilder.CreateImage(building, "Window", new Vector2(24, 34), LoadingPalette.Window, UiSprite.RoundedRect(4));
                pane.Rect.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
                pane.Rect.AnchoredPosition = new Vector2(30 + c * 44, -50 - r * 70);
                pane.RaycastTarget = false;
            }
    }

    private static void Crosshair(Transform root, Vector2 at)
    {
        var ring = Place(UiBuilder.CreateImage(root, "Crosshair", new Vector2(190, 190), LoadingPalette.Crosshair, UiSprite.Ring(0.16f)), new Vector2(0.5f, 1), at);
        // Each tick is 56 long and sits 96 from the centre, just past the ring's half size of 95,
        // so it straddles the rim.
        foreach (var (size, offset) in new[] { (new Vector2(14, 56), new Vector2(0, 96)), (new Vector2(14, 56), new Vector2(0, -96)), (new Vector2(56, 14), new Vector2(96, 0)), (new Vector2(56, 14), new Vector2(-96, 0)) })
        {
            var tick = UiBuilder.CreateImage(ring.Transform, "Tick", size, LoadingPalette.Crosshair, UiSprite.RoundedRect(6));
            tick.Rect.AnchoredPosition = offset;
        }
        UiBuilder.CreateImage(ring.Transform, "Dot", new Vector2(34, 34), LoadingPalette.CrosshairDot, UiSprite.Circle);
    }

    private static void Title(Transform root)
    {
        var title = UiBuilder.CreateText(root, "Title", "CHUNKSHOT", new Vector2(1000, 200), 150f);
        Place(title, new Vector2(0.5f, 1), new Vector2(0, -560));
        title.Color = LoadingPalette.Title;
        title.OutlineWidth = 12f;
        var subtitle = UiBuilder.CreateText(root, "Subtitle", "TAP  \u2022  SHOOT  \u2022  SAVE THEM ALL", new Vector2(1000, 80), 46f);
        Place(subtitle, new Vector2(0.5f, 1), new Vector2(0, -690));
        subtitle.Color = LoadingPalette.Subtitle;
    }

    private static Image Bar(Transform root)
    {
        var label = UiBuilder.CreateText(root, "Loading", "LOADING", new Vector2(600, 70), 44f);
        Place(label, new Vector2(0.5f, 0), new Vector2(0, 330));
        // The corner radius is half the height, 43 of 86, which gives round ends. Insetting the
        // back by 8 leaves a height of 70, hence its radius of 35.
        var rim = Place(UiBuilder.CreateImage(root, "Bar", new Vector2(796, 86), LoadingPalette.BarRim, UiSprite.RoundedRect(43)), new Vector2(0.5f, 0), new Vector2(0, 250));
        var back = UiBuilder.CreateImage(rim.Transform, "Back", Vector2.Zero, LoadingPalette.BarBack, UiSprite.RoundedRect(35));
        back.Rect.Stretch(8, 8, 8, 8);
        var fill = UiBuilder.CreateImage(back.Transform, "Fill", Vector2.Zero, LoadingPalette.BarFill, UiSprite.RoundedRect(26));
        fill.Rect.Stretch(6, 6, 6, 6);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // A sliver shows from the first frame; the controllers' tween reads this value as its
        // start and runs to 1.
        fill.FillAmount = 0.04f;
        return fill;
    }

    private static Button SupportButton(Transform root)
    {
        var button = UiBuilder.CreateButton(root, "Support", "?", new Vector2(110, 110), LoadingPalette.Button);
        var rect = button.GetComponent<UiRect>()!;
        rect.SetAnchors(Vector2.One, Vector2.One);
        // The pivot is the top right corner too, so the offset is the margin from the screen's
        // corner: 40 in, 60 down.
        rect.Pivot = Vector2.One;
        rect.AnchoredPosition = new Vector2(-40, -60);
        return button;
    }

    /// <summary>
    /// Pins both anchors to one point, so the graphic keeps its own size and position is an offset
    /// from that point. Returns the same graphic, so creation and placing chain.
    /// </summary>
    private static T Place<T>(T graphic, Vector2 anchor, Vector2 position) where T : Graphic
    {
        graphic.Rect.SetAnchors(anchor, anchor);
        graphic.Rect.AnchoredPosition = position;
        return graphic;
    }
}
