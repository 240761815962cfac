using System.Numerics;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Hit tests screen points against the raycast targets of every canvas, top-most first. The target
/// list is built from a fresh layout and kept until <see cref="Invalidate"/>.
/// </summary>
internal sealed class UiRaycaster(UiCanvasRegistry canvases) : IUiVisitor
{
    private readonly List<Graphic> _targets = new();
    private readonly List<Canvas> _roots = new();
    private bool _valid;

    public void Invalidate() => _valid = false;

    public Graphic? Raycast(Vector2 screen)
    {
        Ensure();
        for (var i = _targets.Count - 1; i >= 0; i--)
            if (IsLive(_targets[i]) && _targets[i].Raycast(screen)) return _targets[i];
        return null;
    }

    public void RaycastAll(Vector2 screen, List<Graphic> results)
    {
        results.Clear();
        Ensure();
        for (var i = _targets.Count - 1; i >= 0; i--)
            if (IsLive(_targets[i]) && _targets[i].Raycast(screen)) results.Add(_targets[i]);
    }

    void IUiVisitor.Visit(Graphic graphic, in UiGroupState group)
    {
        if (graphic.RaycastTarget && group.BlocksRaycasts) _targets.Add(graphic);
    }

    private void Ensure()
    {
        if (_valid) return;
        _valid = true;
        _targets.Clear();
        canvases.LayoutAll();
        canvases.GetDrawRoots(_roots);
        foreach (var root in _roots) UiWalker.Walk(root, this);
    }

    // Handlers run between hit tests and may switch things off.
    private static bool IsLive(Graphic g) => g.IsActiveAndEnabled && !g.IsDestroyed && g.RaycastTarget;
}
