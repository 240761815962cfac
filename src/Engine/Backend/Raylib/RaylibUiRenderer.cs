/*
 * Turns the commands of a draw list into raylib calls in list order, so later shapes cover earlier
 * ones. Most shapes only queue vertices in raylib's batch, so the batch is flushed before the
 * scissor state changes; otherwise queued shapes would be drawn under the wrong clip. Plain shapes
 * go straight to raylib, rounded rectangles are built here from Arc points, images go to the image
 * drawer, and text uses a cached label picture when there is one. Draw ends with clipping off and
 * culling on, and leaves the depth test off.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// Replays a <see cref="DrawList2D"/> over the finished 3D image. Our UI space has Y up from the bottom-left;
/// raylib's 2D space has Y down from the top-left, so every position is flipped here and angles negated.
/// </summary>
internal sealed class RaylibUiRenderer(RaylibTextureCache textures, RaylibFonts fonts, OutlinedLabelCache<RaylibLabelPicture> labels)
{
    private readonly RaylibImageDrawer _images = new(textures);
    private readonly OutlinedLabelCache<RaylibLabelPicture> _labels = labels;

    public void Draw(DrawList2D list, int screenHeight)
    {
        if (list.Count == 0) return;
        float h = screenHeight;
        // Anything queued before this call is drawn under the state it was queued for.
        Rlgl.DrawRenderBatchActive();
        // Shapes now show whichever way their corners run. RoundedRect's fan goes clockwise on
        // screen and would vanish with culling on.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        foreach (var c in list.Commands)
        {
            var color = RaylibConvert.ToRl(c.Color);
            switch (c.Kind)
            {
                case DrawKind2D.Rect: RL.DrawRectangleRec(RaylibConvert.FlipRect(c.Rect, h), color); break;
                case DrawKind2D.RoundedRect: RoundedRect(c.Rect, c.Radii, color, h); break;
                case DrawKind2D.Circle: RL.DrawCircleV(RaylibConvert.FlipPoint(c.A, h), c.Radius, color); break;
                case DrawKind2D.Ring: RL.DrawRing(RaylibConvert.FlipPoint(c.A, h), c.InnerRadius, c.Radius, 0, 360, 0, color); break;
                case DrawKind2D.Sector: Sector(c, color, h); break;
                case DrawKind2D.Line: RL.DrawLineEx(RaylibConvert.FlipPoint(c.A, h), RaylibConvert.FlipPoint(c.B, h), c.Width, color); break;
                case DrawKind2D.Triangle:
                    RL.DrawTriangle(RaylibConvert.FlipPoint(c.A, h), RaylibConvert.FlipPoint(c.B, h), RaylibConvert.FlipPoint(c.C, h), color);
                    break;
                case DrawKind2D.Image: if (c.Texture != null) _images.Draw(c, color, h); break;
                case DrawKind2D.Text: Text(c, h); break;
                case DrawKind2D.PushClip: Clip(c.Rect); break;
                case DrawKind2D.PopClip:
                    // The pop command itself carries the clip to go back to, so no stack is kept
                    // here; without one, clipping ends.
                    if (c.HasClip) Clip(c.Rect);
                    else { Rlgl.DrawRenderBatchActive(); Rlgl.DisableScissorTest(); }
                    break;
            }
        }
        // The last shapes must reach the GPU while their clip still holds.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
    }

    private static void Clip(Rect r)
    {
        // GL scissor boxes already count from the bottom-left, like our UI space.
        Rlgl.DrawRenderBatchActive();
        // The new box replaces the old one and is not intersected with it, so a nested clip must
        // arrive already cut to its parent.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
    }

    private static void Sector(in DrawCommand2D c, Raylib_cs.Color color, float h)
    {
        // Flipping Y mirrors the direction of turning. A start of 0 with a sweep of 90, the upper
        // right quarter, becomes 0 to -90, which is the same quarter where Y points down.
        float a0 = -c.StartAngle, a1 = -(c.StartAngle + c.Sweep);
        var center = RaylibConvert.FlipPoint(c.A, h);
        if (c.InnerRadius > 0) RL.DrawRing(center, c.InnerRadius, c.Radius, a0, a1, 0, color);
        else RL.DrawCircleSector(center, c.Radius, a0, a1, 0, color);
    }

    /// <summary>A convex outline of four arcs, filled as a fan from the centre.</summary>
    private static void RoundedRect(Rect r, CornerRadii radii, Raylib_cs.Color color, float h)
    {
        if (radii.BottomLeft <= 0 && radii.BottomRight <= 0 && radii.TopRight <= 0 && radii.TopLeft <= 0)
        {
            RL.DrawRectangleRec(RaylibConvert.FlipRect(r, h), color);
            return;
        }
        // Arc writes at most 13 points (12 segments plus the end), so four arcs need 52 of these
        // 56 places.
        Span<Vector2> pts = stackalloc Vector2[4 * 14];
        int n = 0;
        // The arcs run counter-clockwise from the right side, each starting where the turn of the
        // last one ended, so the points form one closed outline. Another order would make the fan
        // cross itself.
        n = Arc(pts, n, new(r.XMax - radii.TopRight, r.YMax - radii.TopRight), radii.TopRight, 0f);
        n = Arc(pts, n, new(r.X + radii.TopLeft, r.YMax - radii.TopLeft), radii.TopLeft, 90f);
        n = Arc(pts, n, new(r.X + radii.BottomLeft, r.Y + radii.BottomLeft), radii.BottomLeft, 180f);
        n = Arc(pts, n, new(r.XMax - radii.BottomRight, r.Y + radii.BottomRight), radii.BottomRight, 270f);
        var center = RaylibConvert.FlipPoint(r.Center, h);
        // Room for the whole fan, at most 52 * 3 = 156 vertices, is made before it begins.
        Rlgl.CheckRenderBatchLimit(n * 3);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int i = 0; i < n; i++)
        {
            var a = RaylibConvert.FlipPoint(pts[i], h);
            // The modulo joins the last point back to the first.
            var b = RaylibConvert.FlipPoint(pts[(i + 1) % n], h);
            Rlgl.Vertex2f(center.X, center.Y);
            Rlgl.Vertex2f(b.X, b.Y);
            Rlgl.Vertex2f(a.X, a.Y);
        }
        Rlgl.End();
    }

    private static int Arc(Span<Vector2> pts, int n, Vector2 center, float radius, float startDeg)
    {
        // A square corner gives 0 segments and so one point, the corner itself. Otherwise a radius
        // of 5 gives 3 segments, 30 gives 10, and 36 or more gives 12.
        int segments = radius <= 0 ? 0 : Math.Clamp((int)(radius / 3f), 3, 12);
        for (int i = 0; i <= segments; i++)
        {
            // With 0 segments the divisor is still 1, as 0 / 0 would make the point NaN.
            float a = (startDeg + 90f * i / Math.Max(1, segments)) * MathF.PI / 180f;
            pts[n++] = center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return n;
    }

    private void Text(in DrawCommand2D c, float h)
    {
        if (string.IsNullOrEmpty(c.Text) || c.FontSize <= 0) return;
        var pos = RaylibLabelRasterizer.TextPosition(c, h);
        if (_labels.TryGet(c, out var picture))
        {
            // The negative source height flips the picture vertically, and taking off TextOrigin
            // puts the text inside it exactly at pos. The white tint leaves colours alone, so the
            // picture must already hold the label's own.
            RL.DrawTextureRec(picture.Texture, new Rectangle(0, 0, picture.Width, -picture.Height), pos - picture.TextOrigin, Raylib_cs.Color.White);
            return;
        }
        RaylibOutlinedText.Draw(fonts.Face(c.Bold), c, pos, fonts.Spacing(c.Bold, c.FontSize));
    }
}
