using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.UI;

/// <summary>The enabled canvases of one host, in the order they draw.</summary>
internal sealed class UiCanvasRegistry : IEngineSystem
{
    private readonly List<Canvas> _canvases = new();
    private int _enableCounter;

    public void Add(Canvas canvas)
    {
        if (_canvases.Contains(canvas)) return;
        canvas.EnableOrder = ++_enableCounter;
        _canvases.Add(canvas);
    }

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public int Count => _canvases.Count;

    /// <summary>The textures root canvases draw into, each once, in the order their canvases were enabled.</summary>
    public void GetTargets(List<(RenderTexture Texture, Color Clear)> into)
    {
        into.Clear();
        foreach (var c in _canvases)
            if (c.IsRoot && c.TargetTexture is { } t && !Holds(into, t)) into.Add((t, c.ClearColor));
    }

    private static bool Holds(List<(RenderTexture Texture, Color Clear)> list, RenderTexture t)
    {
        foreach (var e in list)
            if (e.Texture == t) return true;
        return false;
    }

    /// <summary>Lays out every root canvas against the current window.</summary>
    public void LayoutAll()
    {
        foreach (var c in _canvases)
            if (c.IsRoot) UiLayout.Run(c);
    }

    /// <summary>
    /// Canvases that start a draw pass into the window (or into <paramref name="target"/>), bottom first:
    /// by sort order, then by when they were enabled.
    /// </summary>
    public void GetDrawRoots(List<Canvas> into, RenderTexture? target = null)
    {
        into.Clear();
        foreach (var c in _canvases)
            if (c.IsDrawRoot && c.DrawTarget == target) into.Add(c);
        // Enable order is unique, so this order is total and the same every frame.
        into.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.EnableOrder.CompareTo(b.EnableOrder));
    }
}
