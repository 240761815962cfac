using System.Numerics;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Hit tests screen points against the raycast targets of every canvas, top-most first. The target
/// list is built from a fresh layout and kept until <see cref="Invalidate"/>; each target keeps the
/// mask clip around it, and a point outside that clip misses it.
/// </summary>
internal sealed class UiRaycaster(UiCanvasRegistry canvases) : IUiVisitor
{
    private readonly List<Graphic> _targets = new();
    private readonly List<Rect?> _clipOf = new();
    private readonly Stack<Rect> _clips = new();
    private readonly List<Canvas> _roots = new();
    private bool _valid;

    public void Invalidate() => _valid = false;

    public Graphic? Raycast(Vector2 screen)
    {
        Ensure();
        for (var i = _targets.Count - 1; i >= 0; i--)
            if (Hits(i, screen)) return _targets[i];
        return null;
    }

    public void RaycastAll(Vector2 screen, List<Graphic> results)
    {
        results.Clear();
        Ensure();
        for (var i = _targets.Count - 1; i >= 0; i--)
            if (Hits(i, screen)) results.Add(_targets[i]);
    }

    void IUiVisitor.Visit(Graphic graphic, in UiGroupState group)
    {
        if (!graphic.RaycastTarget || !group.BlocksRaycasts) return;
        _targets.Add(graphic);
        _clipOf.Add(_clips.Count > 0 ? _clips.Peek() : null);
    }

    void IUiVisitor.PushClip(Rect screenBox) =>
        _clips.Push(_clips.Count > 0 ? Rect.Intersect(_clips.Peek(), screenBox) : screenBox);

    void IUiVisitor.PopClip() => _clips.Pop();

    private bool Hits(int i, Vector2 screen) =>
        IsLive(_targets[i]) && (_clipOf[i] is not { } clip || UiRect.Contains(clip, screen)) && _targets[i].Raycast(screen);

    private void Ensure()
    {
        if (_valid) return;
        _valid = true;
        _targets.Clear();
        _clipOf.Clear();
        _clips.Clear();
        canvases.LayoutAll();
        canvases.GetDrawRoots(_roots);
        foreach (var root in _roots) UiWalker.Walk(root, this);
    }

    // Handlers run between hit tests and may switch things off.
    private static bool IsLive(Graphic g) => g.IsActiveAndEnabled && !g.IsDestroyed && g.RaycastTarget;
}
