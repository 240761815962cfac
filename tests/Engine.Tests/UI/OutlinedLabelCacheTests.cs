/*
 * Follows outlined labels from standing still to being kept as a picture and freed again. Fixture
 * joins a UI scene, the recording rasterizer and the cache under test; its Frame method renders
 * once and then calls Prepare, TryGet for the texts and EndFrame, in that order. Kept repeats this
 * until a label has its picture. The tests change labels between frames and read the outcome from
 * the pictures' Freed flags and the rasterizer's records.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

/// <summary>
/// Which outlined labels the backend keeps as pictures, over real labels on a headless canvas: each frame's
/// list goes through the cache the way the window's renderer feeds it, with a rasterizer that records its pictures.
/// </summary>
public class OutlinedLabelCacheTests
{
    /// <summary>
    /// Compared by reference, so the tests can tell a reused picture from a new one with the same
    /// text.
    /// </summary>
    private sealed class Picture(string text)
    {
        public string Text { get; } = text;
        public bool Freed { get; set; }
    }

    /// <summary>
    /// Asked counts the refused requests too, while Made holds only pictures handed out; the
    /// difference shows whether a refusal is remembered.
    /// </summary>
    private sealed class RecordingRasterizer : IOutlinedLabelRasterizer<Picture>
    {
        public readonly List<Picture> Made = new();
        public bool Refuses { get; set; }
        public int Asked { get; private set; }

        public Picture? Create(in DrawCommand2D command)
        {
            Asked++;
            if (Refuses) return null;
            var p = new Picture(command.Text!);
            Made.Add(p);
            return p;
        }

        public void Free(Picture picture)
        {
            // Freeing twice fails the test at once, whichever test is running.
            Assert.False(picture.Freed, $"'{picture.Text}' freed twice");
            picture.Freed = true;
        }
    }

    private sealed class Fixture : IDisposable
    {
        public readonly UiTestScene Ui = new(collectRender: true);
        public readonly RecordingRasterizer Rasterizer = new();
        public readonly OutlinedLabelCache<Picture> Cache;

        /// <summary>
        /// Built here because a field initializer cannot refer to another instance field, the
        /// rasterizer.
        /// </summary>
        public Fixture() => Cache = new OutlinedLabelCache<Picture>(Rasterizer);

        public Text Label(string value, float size = 56f)
        {
            var label = UiBuilder.CreateText(Ui.Canvas.Transform, value, value, new Vector2(600f, size * 1.4f), size);
            // The tests rely on new labels having an outline by default; without one, nothing
            // would be kept.
            Assert.True(label.OutlineWidth > 0f);
            return label;
        }

        /// <summary>One frame: prepared, then every text drawn from its picture where there is one, then ended.</summary>
        public Dictionary<string, Picture?> Frame()
        {
            Ui.Test.RunFrames(1);
            var list = Ui.Test.Host.LastFrame!.Ui;
            Cache.Prepare(list);
            // Keyed by text: labels with equal text share one entry, the last drawn winning, and
            // looking up a text that was not drawn throws.
            var shown = new Dictionary<string, Picture?>();
            foreach (var c in list.Commands)
                if (c.Kind == DrawKind2D.Text) shown[c.Text!] = Cache.TryGet(c, out var p) ? p : null;
            // Comes after the lookups, since pictures not drawn in this frame are freed here.
            Cache.EndFrame();
            return shown;
        }

        /// <summary>Frames until the label gets its picture: drawn directly until it has stood still long enough.</summary>
        public Picture Kept(string text)
        {
            // Expects no picture in the first StillFrames - 1 frames and one in the next. The
            // label must be new or just changed when this is called, or the null checks fail.
            for (var i = 1; i < OutlinedLabelCache<Picture>.StillFrames; i++) Assert.Null(Frame()[text]);
            var picture = Frame()[text];
            Assert.NotNull(picture);
            return picture;
        }

        public void Dispose() => Ui.Dispose();
    }

    [Fact]
    public void A_label_drawn_frame_after_frame_is_drawn_into_one_picture_that_every_later_frame_reuses()
    {
        using var f = new Fixture();
        f.Label("1,250");
        var picture = f.Kept("1,250");
        for (var i = 0; i < 5; i++) Assert.Same(picture, f.Frame()["1,250"]);
        Assert.Single(f.Rasterizer.Made);
        Assert.Equal(1, f.Cache.Count);
    }

    [Fact]
    public void A_label_whose_text_changes_gets_a_new_picture_and_the_old_one_is_freed()
    {
        using var f = new Fixture();
        var label = f.Label("0");
        var old = f.Kept("0");
        label.Value = "25";
        // The changed text has to stand still anew; by the time its picture exists the old one
        // must be gone.
        var fresh = f.Kept("25");
        Assert.True(old.Freed);
        Assert.Equal("25", fresh.Text);
        Assert.False(fresh.Freed);
        Assert.Equal(1, f.Cache.Count);
    }

    /// <summary>How a label stops drawing its picture, and after how many frames (a destroyed object still draws the frame it is destroyed in).</summary>
    public static TheoryData<string, int> WaysALabelGoes => new()
    {
        { "destroyed", 2 }, { "hidden", 1 }, { "emptied", 1 }, { "recoloured", 1 }, { "resized", 1 }, { "outline removed", 1 },
    };

    [Theory, MemberData(nameof(WaysALabelGoes))]
    public void A_kept_picture_is_freed_at_the_end_of_the_first_frame_its_label_no_longer_draws_it(string way, int frames)
    {
        using var f = new Fixture();
        var label = f.Label("PLAY");
        var picture = f.Kept("PLAY");
        switch (way)
        {
            case "destroyed": GameObject.Destroy(label.GameObject); break;
            case "hidden": label.GameObject.SetActive(false); break;
            case "emptied": label.Value = ""; break;
            case "recoloured": label.Color = Color.FromHex("#FFD60A"); break;
            case "resized": label.FontSize = 72f; break;
            case "outline removed": label.OutlineWidth = 0f; break;
        }
        // Runs the frames in which the label still draws its picture: one for a destroyed label,
        // none for the others.
        for (var i = 1; i < frames; i++) f.Frame();
        Assert.False(picture.Freed, $"{way}: freed while still drawn");
        f.Frame();
        Assert.True(picture.Freed, way);
        f.Frame();
        // A recoloured or resized label may have earned a new picture by now, which must survive.
        Assert.All(f.Rasterizer.Made.Where(p => p != picture), p => Assert.False(p.Freed));
    }

    [Fact]
    public void A_label_that_moves_every_frame_is_drawn_directly_until_it_rests()
    {
        using var f = new Fixture();
        var label = f.Label("x2 BONUS");
        for (var i = 0; i < 8; i++)
        {
            // A third of a pixel a frame (canvas units are half pixels): a new sub-pixel phase each time.
            label.Rect.AnchoredPosition += new Vector2(0.66f, 0f);
            Assert.Null(f.Frame()["x2 BONUS"]);
        }
        Assert.Empty(f.Rasterizer.Made);
        // It has rested since the last of those frames.
        for (var i = 2; i < OutlinedLabelCache<Picture>.StillFrames; i++) Assert.Null(f.Frame()["x2 BONUS"]);
        // The last moving frame already counts as the first still one, so the loop above runs only
        // StillFrames - 2 times before the picture is due.
        var kept = f.Frame()["x2 BONUS"];
        Assert.NotNull(kept);
        // Whole pixels away it looks the same: the picture moves with it.
        label.Rect.AnchoredPosition += new Vector2(4f, -6f);
        // The shift of 4 and -6 units is 2 and -3 whole pixels, so the sub-pixel phase is
        // unchanged.
        Assert.Same(kept, f.Frame()["x2 BONUS"]);
    }

    [Fact]
    public void A_counter_that_changes_every_other_frame_is_drawn_directly_without_pictures_made_and_thrown_away()
    {
        using var f = new Fixture();
        var label = f.Label("0");
        for (var i = 1; i <= 20; i++)
        {
            f.Frame();
            // The text changes after every second frame, so it is never drawn for the StillFrames
            // frames in a row that a picture needs. The last change comes after frame 20, so Kept
            // below starts with a text not yet drawn.
            if (i % 2 == 0) label.Value = (i * 5).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        Assert.Empty(f.Rasterizer.Made);
        f.Kept(label.Value);
    }

    [Fact]
    public void Labels_that_look_the_same_share_a_picture_and_labels_without_an_outline_are_never_kept()
    {
        using var f = new Fixture();
        var a = f.Label("500");
        var b = f.Label("500");
        // 200 units are 100 whole pixels, so both labels have the same sub-pixel phase and can
        // share.
        b.Rect.AnchoredPosition = new Vector2(0f, 200f);
        var plain = f.Label("plain");
        plain.OutlineWidth = 0f;
        f.Kept("500");
        Assert.Null(f.Frame()["plain"]);
        Assert.Single(f.Rasterizer.Made);
        GameObject.Destroy(a.GameObject);
        f.Frame();
        Assert.False(f.Rasterizer.Made[0].Freed, "the other label still shows the shared picture");
    }

    [Fact]
    public void A_label_the_backend_cannot_keep_is_drawn_directly_without_asking_again_every_frame()
    {
        using var f = new Fixture();
        f.Rasterizer.Refuses = true;
        f.Label("HUGE");
        for (var i = 0; i < 6; i++) Assert.Null(f.Frame()["HUGE"]);
        // The six frames outlast the waiting time, so the cache asks once, is refused and must
        // remember that. A refused label does not add to the count either.
        Assert.Equal(1, f.Rasterizer.Asked);
        Assert.Equal(0, f.Cache.Count);
    }

    [Fact]
    public void Clearing_frees_every_kept_picture_and_starts_over()
    {
        using var f = new Fixture();
        f.Label("A");
        f.Label("B");
        f.Kept("A");
        // The frames run for "A" draw "B" as well, so both have become pictures.
        Assert.Equal(2, f.Cache.Count);
        f.Cache.Clear();
        Assert.All(f.Rasterizer.Made, p => Assert.True(p.Freed));
        Assert.Equal(0, f.Cache.Count);
        // Kept expects the full wait again, so clearing must also forget how long the labels have
        // stood still.
        f.Kept("A");
    }
}
