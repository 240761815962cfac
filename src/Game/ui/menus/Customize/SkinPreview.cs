using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Meta.Skins.Customize;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// A real 3D preview of a skin in the interface: the model stands in a small studio far below the scene, a
/// camera of its own draws it into a render texture and the cell shows that texture. A still preview is
/// drawn once; a live one (the selected item) keeps turning and drawing.
/// </summary>
public sealed class SkinPreview : Behaviour
{
    public const int TextureSize = 256;
    public const float FieldOfView = 30f;
    public const float TurnDegreesPerSecond = 40f;
    /// <summary>First pictures drawn per frame: a grid of 45 fills in over eight frames instead of stalling one.</summary>
    public const int FirstPicturesPerFrame = 6;
    private static readonly Vector3 StudioOrigin = new(20000f, -20000f, 0f);
    private const float StudioSpacing = 60f;

    public RawImage? _image;
    private GameObject? _studio;
    private Transform? _turntable;
    private Camera? _camera;
    private RenderTexture? _texture;
    private bool _live;
    private int _framesDrawn;
    private bool _queued;

    public GameObject? Model { get; private set; }
    public Camera? Camera => _camera;
    public RenderTexture? Texture => _texture;
    public bool Live => _live;

    /// <summary>Puts the adapter's model in the studio and aims the camera so the model fills the picture.</summary>
    public void Show(ISkinInfoCustomizeAdapter adapter)
    {
        Clear();
        var template = adapter.Get3DObject();
        if (template == null) return;
        int spot = GameContext.Current.State<PreviewStudioState>().Next++;
        _studio = new GameObject("PreviewStudio " + adapter.GetName());
        _studio.Transform.Position = StudioOrigin + new Vector3(spot % 64 * StudioSpacing, 0f, spot / 64 * StudioSpacing);
        var turntable = new GameObject("Turntable");
        turntable.Transform.SetParent(_studio.Transform, false);
        _turntable = turntable.Transform;
        var model = GameObject.Instantiate(template, _turntable);
        adapter.Get3dUiParams().SetParams(model);
        adapter.ProcessInstantiatedObject(model);
        Model = model;

        var bounds = Bounds(model);
        var centre = bounds?.Center ?? _studio.Transform.Position;
        float radius = MathF.Max(0.05f, bounds?.Extents.Length() ?? 0.5f);
        float distance = radius / MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f) * 1.05f;
        var eye = new GameObject("PreviewCamera");
        eye.Transform.SetParent(_studio.Transform, false);
        eye.Transform.Position = centre + new Vector3(0f, radius * 0.25f, -distance);
        eye.Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(centre - eye.Transform.Position), Vector3.UnitY);
        _camera = eye.AddComponent<Camera>();
        _camera.FieldOfView = FieldOfView;
        _camera.NearClip = MathF.Max(0.01f, distance - radius * 2f);
        _camera.FarClip = distance + radius * 2f;
        _camera.ClearFlags = CameraClear.SolidColor;
        _camera.ClearColor = new Color(0f, 0f, 0f, 0f);
        _texture = new RenderTexture(TextureSize, TextureSize, "Preview " + adapter.GetName());
        _camera.TargetTexture = _texture;
        if (_image is not null)
        {
            _image.Texture = _texture;
            _image.Color = Color.White;
        }
        _camera.Enabled = false;
        _framesDrawn = 0;
        _queued = true;
    }

    /// <summary>A live preview turns and draws every frame; a still one keeps its last picture.</summary>
    public void SetLive(bool live) => _live = live;

    /// <summary>The first picture is drawn (or queued for a later frame when this one has drawn its share).</summary>
    public bool Drawn => !_queued;

    protected override void Update()
    {
        if (_camera is null) return;
        if (_queued && TakeTurn())
        {
            _queued = false;
            _camera.Enabled = true;
            _framesDrawn = 0;
            return;
        }
        if (_live && !_queued)
        {
            _camera.Enabled = true;
            _turntable?.Rotate(new Vector3(0f, TurnDegreesPerSecond * Time.UnscaledDeltaTime, 0f));
            return;
        }
        // The frame after its turn drew the picture; a still preview stops its camera then.
        if (!_queued && _framesDrawn++ >= 1) _camera.Enabled = false;
    }

    private static bool TakeTurn()
    {
        var state = GameContext.Current.State<PreviewStudioState>();
        if (state.Frame != Time.FrameCount)
        {
            state.Frame = Time.FrameCount;
            state.DrawnThisFrame = 0;
        }
        if (state.DrawnThisFrame >= FirstPicturesPerFrame) return false;
        state.DrawnThisFrame++;
        return true;
    }

    public void Clear()
    {
        if (_studio is not null) GameObject.Destroy(_studio);
        _studio = null;
        _camera = null;
        Model = null;
        _texture?.Release();
        _texture = null;
        if (_image is not null) _image.Texture = null;
    }

    protected override void OnDestroy() => Clear();

    private static Bounds? Bounds(GameObject model)
    {
        Bounds? all = null;
        var renderers = new List<MeshRenderer>();
        model.GetComponentsInChildren(renderers, true);
        foreach (var r in renderers)
        {
            var b = r.Bounds;
            all = all is { } a ? a.Encapsulate(b) : b;
        }
        return all;
    }
}
