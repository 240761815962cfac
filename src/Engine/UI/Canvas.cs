using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>
/// A screen-space overlay: the root of a UI tree, drawn over the 3D image. Root canvases draw in
/// <see cref="SortOrder"/> (higher on top; ties in the order they were enabled). A canvas inside
/// another is a plain rectangle of its parent unless it sets <see cref="OverrideSorting"/>, which
/// draws its subtree with its own sort order. World space under a root canvas is screen pixels.
/// A root canvas with a <see cref="TargetTexture"/> draws into that texture instead of the window
/// (its world space is then the texture's pixels) and takes no taps.
/// </summary>
public sealed class Canvas : Behaviour
{
    private float _scaleFactor = 1f;

    public int SortOrder { get; set; }
    /// <summary>A nested canvas with this set draws (and takes hits) at its own sort order.</summary>
    public bool OverrideSorting { get; set; }
    /// <summary>Pixels per canvas unit when no enabled <see cref="CanvasScaler"/> is on the object.</summary>
    public float ManualScaleFactor { get; set; } = 1f;
    /// <summary>Root canvases only: draw into this texture instead of the window.</summary>
    public RenderTexture? TargetTexture { get; set; }
    /// <summary>What a <see cref="TargetTexture"/> is cleared to before the canvas draws into it.</summary>
    public Color ClearColor { get; set; } = Color.Clear;
    internal int EnableOrder;

    /// <summary>Pixels per canvas unit (reference pixel) for the current window.</summary>
    public float ScaleFactor
    {
        get
        {
            var root = RootCanvas;
            root.ApplyScreen();
            return root._scaleFactor;
        }
    }

    public UiRect Rect => UiRect.Of(GameObject);

    /// <summary>True when no canvas sits above this one.</summary>
    public bool IsRoot
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() is not null) return false;
            return true;
        }
    }

    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var t = Transform.Parent; t is not null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() is { } c) root = c;
            return root;
        }
    }

    internal bool IsDrawRoot => OverrideSorting || IsRoot;

    /// <summary>Runs the layout pass of every canvas now (fitters and groups included), as drawing would.</summary>
    public static void ForceUpdateCanvases() => EngineHost.Current?.GetSystem<UiCanvasRegistry>()?.LayoutAll();

    protected internal override void Awake() => UiRect.Of(GameObject);

    protected internal override void OnEnable()
    {
        if (Owner?.Runtime?.Host is { } host) UiSystems.Registry(host).Add(this);
    }

    protected internal override void OnDisable()
    {
        if (Owner?.Runtime?.Host is { } host) host.GetSystem<UiCanvasRegistry>()?.Remove(this);
    }

    /// <summary>The texture the canvas tree this canvas belongs to draws into (null: the window).</summary>
    internal RenderTexture? DrawTarget => RootCanvas.TargetTexture;

    /// <summary>Fits a root canvas to the window (or its texture): scale from the scaler, size in canvas units, centred.</summary>
    internal void ApplyScreen()
    {
        var target = TargetTexture;
        float w = target?.Width ?? Screen.Width, h = target?.Height ?? Screen.Height;
        var scaler = GetComponent<CanvasScaler>();
        var s = scaler is { Enabled: true } ? scaler.ComputeScale(w, h) : ManualScaleFactor;
        if (!(s > 1e-6f)) s = 1e-6f;
        _scaleFactor = s;

        var t = Transform;
        var centre = new Vector3(w * 0.5f, h * 0.5f, t.Parent is null ? t.LocalPosition.Z : t.Position.Z);
        var scale = new Vector3(s);
        if (t.Parent is null)
        {
            if (t.LocalPosition != centre) t.LocalPosition = centre;
            if (t.LocalRotation != Quaternion.Identity) t.LocalRotation = Quaternion.Identity;
        }
        else
        {
            // Overlays ignore whatever 3D object holds them.
            if (t.Position != centre) t.Position = centre;
            if (t.Rotation != Quaternion.Identity) t.Rotation = Quaternion.Identity;
            scale /= t.Parent.LossyScale;
        }
        if (t.LocalScale != scale) t.LocalScale = scale;
        Rect.Drive(new Vector2(w / s, h / s), new Vector2(0.5f, 0.5f));
    }
}
