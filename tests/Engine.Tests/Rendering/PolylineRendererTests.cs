/*
 * Checks the points that TrailRenderer and LineRenderer hand to the collected frame, and the
 * Gradient that colours them. Trails build their points from the object's movement over successive
 * frames, so those tests alternate a move with a single frame. Lines get their points directly and
 * need one step to be collected. A fixture camera must exist before the draws can be read from a
 * frame.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tests.Rendering;

public class PolylineRendererTests
{
    [Fact]
    public void Trail_drops_points_as_it_moves_and_forgets_them_after_its_time()
    {
        using var f = new RenderFixture();
        f.AddCamera();
        var go = new GameObject("bullet");
        var trail = go.AddComponent<TrailRenderer>();
        trail.Time = 0.5f;
        trail.MinVertexDistance = 0.5f;
        // Steps of 0.25 against a minimum distance of 0.5 store points at z = 0, 0.5, 1, 1.5 and
        // 2.
        for (int i = 0; i < 10; i++)
        {
            go.Transform.Position = new Vector3(0, 0, i * 0.25f);
            f.Test.RunFrames(1);
        }
        Assert.Equal(5, trail.PositionCount); // every other step is far enough
        var drawn = f.Frame.Cameras[0].Trails.Single().Points.Span;
        // The object stands at z = 2.25, beyond the last stored point at 2, so the drawn head has
        // to follow the live position.
        Assert.Equal(go.Transform.Position, drawn[0].Position); // head first
        trail.Emitting = false;
        // With emission off no new points replace the old ones, and 0.6 s outlasts the 0.5 s trail
        // time.
        f.Test.RunSeconds(0.6f);
        Assert.Equal(0, trail.PositionCount);
        Assert.Empty(f.Frame.Cameras[0].Trails);
    }

    [Fact]
    public void Trail_width_and_colour_run_from_head_to_tail()
    {
        using var f = new RenderFixture();
        f.AddCamera();
        var go = new GameObject("t");
        var trail = go.AddComponent<TrailRenderer>();
        trail.Time = 1f;
        trail.MinVertexDistance = 0.01f;
        trail.StartWidth = 1f;
        trail.EndWidth = 0f;
        trail.ColorGradient = Gradient.Between(Color.White, Color.Black);
        for (int i = 0; i < 30; i++)
        {
            go.Transform.Position = new Vector3(i, 0, 0);
            f.Test.RunFrames(1);
        }
        var pts = trail.DrawnPoints.ToArray();
        Assert.Equal(1f, pts[0].Width, 3);
        // After 30 frames the oldest point is about half of Time old, so a width fading with age
        // has come down to roughly 0.5 and not yet to EndWidth.
        Assert.True(pts[^1].Width < 0.6f);
        // Pairs each point with its successor, so the width may stay level but never grow towards
        // the tail.
        Assert.True(pts.Zip(pts.Skip(1)).All(p => p.First.Width >= p.Second.Width));
        Assert.True(pts[^1].Color.R < pts[0].Color.R);
    }

    [Fact]
    public void Local_space_lines_move_with_their_object_and_widths_follow_the_curve()
    {
        using var f = new RenderFixture();
        f.AddCamera();
        var go = new GameObject("line");
        go.Transform.Position = new Vector3(5, 0, 0);
        var line = go.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.SetPositions([Vector3.Zero, Vector3.UnitY, 2 * Vector3.UnitY]);
        // Three evenly spaced points give t = 0, 0.5 and 1, so the curve yields 1, 1.5 and 2,
        // which the multiplier halves to 0.5, 0.75 and 1.
        line.WidthCurve = t => 1 + t;
        line.WidthMultiplier = 0.5f;
        var pts = f.Step().Cameras[0].Lines.Single().Points.Span.ToArray();
        Assert.Equal(new[] { 5f, 5f, 5f }, pts.Select(p => p.Position.X));
        Assert.Equal(new[] { 0.5f, 0.75f, 1f }, pts.Select(p => p.Width));
        // The same stored points are now taken as world positions, so the object's offset of 5
        // disappears.
        line.UseWorldSpace = true;
        Assert.Equal(0f, f.Step().Cameras[0].Lines.Single().Points.Span[0].Position.X);
    }

    [Fact]
    public void Lines_with_fewer_than_two_points_draw_nothing()
    {
        using var f = new RenderFixture();
        f.AddCamera();
        var line = new GameObject("l").AddComponent<LineRenderer>();
        line.PositionCount = 1;
        Assert.Empty(f.Step().Cameras[0].Lines);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.75f, 0.75f)]
    [InlineData(2f, 1f)]
    public void Gradient_blends_between_keys_and_clamps(float t, float expected)
    {
        // The keys are passed with the later one first, so evaluation must not rely on argument
        // order. Black at 0 and white at 1 make the red channel equal to t, held to 0 and 1
        // outside the keys.
        var g = new Gradient(new GradientKey(1f, Color.White), new GradientKey(0f, Color.Black));
        Assert.Equal(expected, g.Evaluate(t).R, 4);
    }
}
