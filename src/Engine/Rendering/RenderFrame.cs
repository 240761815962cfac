namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Everything one frame draws, collected from the scene before the backend draws it: cameras in drawing
/// order (render-texture targets first, then by depth), the environment, and the UI on top. Reused from
/// frame to frame; nothing in it is valid after the next <see cref="Reset"/>.
/// </summary>
public sealed class RenderFrame
{
    private readonly List<RenderCamera> _cameras = new();
    private readonly List<RenderCamera> _pool = new();
    private readonly List<UiTarget> _uiTargets = new();
    private readonly List<UiTarget> _uiTargetPool = new();

    public int FrameIndex;
    /// <summary>Window size in pixels when the frame was collected.</summary>
    public int ScreenWidth = 540;
    public int ScreenHeight = 960;
    public readonly RenderEnvironment Environment = new();
    public readonly DrawList2D Ui = new();
    /// <summary>Pictures of this frame's screen asked for; the device fills each once the frame is drawn.</summary>
    public readonly List<ScreenCapture> Captures = new();

    public IReadOnlyList<RenderCamera> Cameras => _cameras;
    /// <summary>UI drawn into render textures this frame, in the order to draw them.</summary>
    public IReadOnlyList<UiTarget> UiTargets => _uiTargets;

    /// <summary>A fresh, empty UI list for a render texture, appended to this frame.</summary>
    public UiTarget AddUiTarget(RenderTexture target, Color clearColor)
    {
        UiTarget t;
        if (_uiTargetPool.Count > 0)
        {
            t = _uiTargetPool[^1];
            _uiTargetPool.RemoveAt(_uiTargetPool.Count - 1);
        }
        else t = new UiTarget();
        t.Target = target;
        t.ClearColor = clearColor;
        _uiTargets.Add(t);
        return t;
    }

    /// <summary>A fresh camera entry appended to this frame.</summary>
    public RenderCamera AddCamera()
    {
        RenderCamera cam;
        if (_pool.Count > 0)
        {
            cam = _pool[^1];
            _pool.RemoveAt(_pool.Count - 1);
        }
        else cam = new RenderCamera();
        _cameras.Add(cam);
        return cam;
    }

    /// <summary>Puts cameras in drawing order: off-screen targets first, then by depth, ties in insertion order.</summary>
    public void SortCameras()
    {
        // Insertion sort: stable, allocation-free, and camera counts are tiny.
        for (int i = 1; i < _cameras.Count; i++)
        {
            var c = _cameras[i];
            int j = i - 1;
            while (j >= 0 && Before(c, _cameras[j]))
            {
                _cameras[j + 1] = _cameras[j];
                j--;
            }
            _cameras[j + 1] = c;
        }
    }

    private static bool Before(RenderCamera a, RenderCamera b)
    {
        bool aOff = a.Target != null, bOff = b.Target != null;
        if (aOff != bOff) return aOff;
        return a.Depth < b.Depth;
    }

    /// <summary>Clears all lists for the next frame (camera entries are recycled).</summary>
    public void Reset()
    {
        foreach (var c in _cameras)
        {
            c.Reset();
            _pool.Add(c);
        }
        _cameras.Clear();
        foreach (var t in _uiTargets)
        {
            t.List.Clear();
            t.Target = null!;
            _uiTargetPool.Add(t);
        }
        _uiTargets.Clear();
        Ui.Clear();
    }

    public int CountMeshDraws() => _cameras.Sum(c => c.Meshes.Count);
}
