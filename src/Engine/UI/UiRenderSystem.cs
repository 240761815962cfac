using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Fills the frame's UI draw list: canvases by sort order, each depth-first, parents before
/// children, with a fresh layout against the current window. Canvases that draw into textures fill
/// one list per texture.
/// </summary>
public sealed class UiRenderSystem : IEngineSystem, IUiVisitor
{
    private readonly UiCanvasRegistry _canvases;
    private readonly List<Canvas> _roots = new();
    private readonly List<(RenderTexture Texture, Color Clear)> _targets = new();
    private readonly UiPainter _painter = new(new DrawList2D());

    internal UiRenderSystem(UiCanvasRegistry canvases) => _canvases = canvases;

    void IEngineSystem.OnRender(RenderFrame frame)
    {
        Draw(frame.Ui);
        if (_canvases.Count == 0) return;
        _canvases.GetTargets(_targets);
        foreach (var (texture, clear) in _targets) Fill(frame.AddUiTarget(texture, clear).List, texture);
    }

    /// <summary>Appends the draw commands of every canvas drawn into the window to the list.</summary>
    public void Draw(DrawList2D list)
    {
        if (_canvases.Count == 0) return;
        _canvases.LayoutAll();
        Fill(list, null);
    }

    private void Fill(DrawList2D list, RenderTexture? target)
    {
        _canvases.GetDrawRoots(_roots, target);
        _painter.List = list;
        foreach (var root in _roots) UiWalker.Walk(root, this);
    }

    void IUiVisitor.Visit(Graphic graphic, in UiGroupState group)
    {
        // Rows scrolled out of a mask cost nothing but this test.
        if (_painter.List.CurrentClip is { } clip && !graphic.Overlaps(clip)) return;
        try { graphic.Populate(_painter, group); }
        catch (Exception e) { Log.Exception(e, $"{graphic.GetType().Name} on '{graphic.Name}'"); }
    }

    void IUiVisitor.PushClip(Rect screenBox) => _painter.List.PushClip(screenBox);

    void IUiVisitor.PopClip() => _painter.List.PopClip();
}
