/*
 * Covers canvases that draw into textures, raw images that show part of a texture, and billboards
 * that combine a text texture with a 3D quad. The tests run frames with render collection on and
 * inspect the recorded frame: Ui holds the screen's commands, UiTargets has one entry per texture
 * canvas, and Cameras holds the mesh draws.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Engine.Tests.UI;

public class TextureCanvasTests
{
    [Fact]
    public void A_canvas_with_a_target_texture_draws_into_its_own_list_at_the_texture_size_and_takes_no_taps()
    {
        using var ui = new UiTestScene(collectRender: true);
        var texture = new RenderTexture(256, 128, "card");
        var go = new GameObject("card canvas");
        UiRect.Of(go);
        var canvas = go.AddComponent<Canvas>();
        canvas.TargetTexture = texture;
        canvas.ClearColor = Color.Black;
        var fill = UiBuilder.CreateImage(go.Transform, "fill", Vector2.Zero, Color.Red);
        // One canvas unit is one texel here, so a margin of 10 leaves 256 - 20 = 236 by 128 - 20 =
        // 108.
        fill.Rect.Stretch(10, 10, 10, 10);
        ui.Image("on screen", Vector2.Zero, new(100, 100));
        ui.Test.RunFrames(1);

        var frame = ui.Test.Host.LastFrame!;
        var target = Assert.Single(frame.UiTargets);
        Assert.Same(texture, target.Target);
        Assert.Equal(Color.Black, target.ClearColor);
        var cmd = Assert.Single(target.List.Commands);
        Assert.Equal(new Rect(10, 10, 236, 108), cmd.Rect);
        Assert.Single(frame.Ui.Commands);
        // The point is the middle of the texture canvas, but on screen nothing is there: the
        // visible image covers only 245..295 by 455..505.
        Assert.Null(ui.Events.Raycast(new Vector2(128, 64)));

        // The canvas has to follow the new size by itself within a frame; 64 - 20 leaves 44 each
        // way.
        texture.Resize(64, 64);
        ui.Test.RunFrames(1);
        Assert.Equal(new Rect(10, 10, 44, 44), Assert.Single(ui.Test.Host.LastFrame!.UiTargets[0].List.Commands).Rect);
    }

    [Fact]
    public void A_raw_image_shows_its_texture_part_and_keeps_the_aspect_when_asked()
    {
        using var ui = new UiTestScene(collectRender: true);
        var preview = new RenderTexture(200, 100, "preview");
        var raw = UiBuilder.CreateRect(ui.Canvas.Transform, "raw", new(400, 400)).GameObject.AddComponent<RawImage>();
        raw.Texture = preview;
        // Half the width of a 200x100 texture is a 100x100 part, so the aspect to keep is 1:1.
        // Using the whole texture's 2:1 would give a rect only 100 pixels high.
        raw.UvRect = new Rect(0, 0, 0.5f, 1f);
        raw.PreserveAspect = true;
        ui.Test.RunFrames(1);
        var cmd = Assert.Single(ui.Test.Host.LastFrame!.Ui.Commands);
        Assert.Equal((DrawKind2D.Image, (TextureBase?)preview), (cmd.Kind, cmd.Texture));
        Assert.Equal(new Rect(0, 0, 0.5f, 1f), cmd.Uv);
        // The half shown is square: 400 units (200 pixels) both ways, centred.
        UiTestScene.AssertRect(new Rect(170, 380, 200, 200), cmd.Rect);
    }

    [Fact]
    public void A_billboard_draws_its_text_into_a_texture_shown_on_a_quad_facing_the_camera()
    {
        using var ui = new UiTestScene(collectRender: true);
        var cam = new GameObject("cam") { Tag = Camera.MainCameraTag };
        cam.Transform.Position = new Vector3(0, 3, -10);
        cam.Transform.LookAt(new Vector3(0, 1, 0));
        cam.AddComponent<Camera>();
        var hint = new GameObject("hint");
        hint.Transform.Position = new Vector3(0, 1, 0);
        var billboard = hint.AddComponent<TextBillboard>();
        billboard.Value = "Tap to <color=yellow>shoot</color>";
        billboard.Height = 0.75f;
        ui.Test.RunFrames(2);

        var frame = ui.Test.Host.LastFrame!;
        var target = Assert.Single(frame.UiTargets);
        Assert.Same(billboard.Texture, target.Target);
        var texts = target.List.Commands.Where(c => c.Kind == DrawKind2D.Text).ToList();
        // The colour tag splits the value into two runs, and the tags themselves must not be
        // drawn.
        Assert.Equal(["Tap to ", "shoot"], texts.Select(c => c.Text));
        // Shrunk to one line inside the texture.
        Assert.Equal(texts[0].A.Y, texts[1].A.Y, 3);
        // The second run starts where the first ends, so its right edge is the end of the whole
        // line.
        Assert.True(texts[1].A.X + EngineHost.Current!.Backend.Graphics.Text.Measure("shoot", texts[1].FontSize, true).X <= 512f);
        Assert.Equal(Color.Clear, target.ClearColor);
        // For unit quaternions a dot product close to 1 means nearly the same rotation, so the
        // quad has to turn with the camera.
        Assert.True(Quaternion.Dot(cam.Transform.Rotation, billboard.Quad.Rotation) > 0.9999f);
        // The quad is four times as wide as it is high: a height of 0.75 gives a width of 3.
        Assert.Equal(new Vector3(0.75f * 4f, 0.75f, 1f), billboard.Quad.LocalScale);
        var draw = Assert.Single(frame.Cameras[0].Meshes);
        Assert.Same(billboard.Texture, draw.Material.MainTexture);
        Assert.True(draw.Material.IsTransparent);

        // A copy needs a texture of its own, since sharing one would make both billboards show
        // whichever text was drawn last. Two targets in the frame show that both are drawn.
        var copy = GameObject.Instantiate(hint);
        ui.Test.RunFrames(1);
        var copied = copy.GetComponent<TextBillboard>()!;
        Assert.NotSame(billboard.Texture, copied.Texture);
        Assert.Equal(2, ui.Test.Host.LastFrame!.UiTargets.Count);
        Assert.Equal(billboard.Value, copied.Value);
    }
}
