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
/// drawn once; a live one (the selected item) keeps turning and drawing. A still preview sets its studio up
/// only when its turn to draw comes, so a large grid opens without building every model at once.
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
    /// <summary>The preview sits in a masked place (a scrolling grid): the model takes its masked look.</summary>
    public bool _masked;
    private GameObject? _studio;
    private Transform? _turntable;
    private Camera? _camera;
    private RenderTexture? _texture;
    private bool _live;
    private int _framesDrawn;
    private bool _queued;
    private IPreviewSubject? _adapter;
    /// <summary>The model whose studio waits for this preview's turn to draw.</summary>
    private GameObject? _pending;
    private string? _key;
    /// <summary>The texture is a kept still picture: it is shown, never drawn into nor released here.</summary>
    private bool _shared;

    private static PreviewStudioState Studios => GameContext.Current.State<PreviewStudioState>();

    public GameObject? Model { get; private set; }
    public Camera? Camera => _camera;
    public RenderTexture? Texture => _texture;
    public bool Live => _live;

    /// <summary>
    /// Shows the subject's model: a still picture drawn before is shown at once; otherwise the cell gets its
    /// texture now and the model goes in the studio, the camera aimed so it fills the picture, on its turn.
    /// </summary>
    public void Show(IPreviewSubject adapter)
    {
        Clear();
        var template = adapter.Get3DObject();
        if (template == null) return;
        _adapter = adapter;
        _key = $"{adapter.GetSkinInfoType()}|{adapter.GetName()}|{template.Name}";
        if (!_live && Studios.Pictures.TryGetValue(_key, out var picture))
        {
            _texture = picture;
            _shared = true;
            _queued = false;
            if (_image is not null)
            {
                _image.Texture = picture;
                _image.Color = Color.White;
            }
            return;
        }
        EnsureTexture(adapter);
        _pending = template;
        _queued = true;
    }

    private void EnsureTexture(IPreviewSubject adapter)
    {
        if (_shared || _texture is null) _texture = new RenderTexture(TextureSize, TextureSize, "Preview " + adapter.GetName());
        _shared = false;
        if (_image is not null)
        {
            _image.Texture = _texture;
            _image.Color = Color.White;
        }
    }

    /// <summary>The studio: the model on a turntable, a camera of its own and the texture it draws into.</summary>
    private void Build(IPreviewSubject adapter, GameObject template)
    {
        if (_studio is not null) GameObject.Destroy(_studio);
        _pending = null;
        if (_live && TakeKept()) return;
        EnsureTexture(adapter);
        int spot = Studios.Next++;
        _studio = new GameObject("PreviewStudio " + adapter.GetName());
        _studio.Transform.Position = StudioOrigin + new Vector3(spot % 64 * StudioSpacing, 0f, spot / 64 * StudioSpacing);
        var turntable = new GameObject("Turntable");
        turntable.Transform.SetParent(_studio.Transform, false);
        _turntable = turntable.Transform;
        var model = GameObject.Instantiate(template, _turntable);
        adapter.Get3dUiParams().SetParams(model, _masked);
        adapter.ProcessInstantiatedObject(model);
        Model = model;

        var bounds = adapter.PreviewBounds(model) ?? Bounds(model);
        // The model turns about its own middle, so a live preview never swings out of its picture.
        if (bounds is { } b) model.Transform.Position += _turntable.Position - b.Center;
        var centre = _turntable.Position;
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
        _camera.TargetTexture = _texture;
        _camera.Enabled = false;
        _framesDrawn = 0;
        _queued = true;
    }

    private string? LiveKey => _key is null ? null : _key + (_masked ? "|masked" : "");

    /// <summary>Takes back the studio this item turned in when its cell went: the model is there already.</summary>
    private bool TakeKept()
    {
        if (LiveKey is not { } key || Studios.TakeLive(key) is not { } kept) return false;
        if (!_shared) _texture?.Release();
        _shared = false;
        _texture = kept.Texture;
        if (_image is not null)
        {
            _image.Texture = _texture;
            _image.Color = Color.White;
        }
        _studio = kept.Studio;
        _turntable = kept.Turntable;
        _camera = kept.Camera;
        Model = kept.Model;
        _studio.SetActive(true);
        _framesDrawn = 0;
        _queued = true;
        return true;
    }

    /// <summary>A live preview turns and draws every frame; a still one keeps its last picture.</summary>
    public void SetLive(bool live)
    {
        bool wasLive = _live;
        _live = live;
        if (live) _studio?.SetActive(true);
        // Stopping, the model turns back to face the viewer for the picture it keeps.
        if (wasLive && !live && _camera is not null && _turntable is not null)
        {
            _turntable.LocalRotation = Quaternion.Identity;
            _camera.Enabled = true;
            _framesDrawn = 0;
        }
        // A kept picture cannot turn: a live preview sets its own studio up.
        if (!live || _studio is not null || _adapter is null) return;
        if (_pending is not null) Build(_adapter, _pending);
        else if (_shared && _adapter.Get3DObject() is { } template) Build(_adapter, template);
    }

    /// <summary>The first picture is drawn (or queued for a later frame when this one has drawn its share).</summary>
    public bool Drawn => !_queued;

    /// <summary>The picture shown is one drawn before for the same skin.</summary>
    public bool Kept => _shared;

    protected override void Update()
    {
        if (_camera is null && _pending is null) return;
        if (_queued && TakeTurn())
        {
            if (_pending is not null && _adapter is not null) Build(_adapter, _pending);
            if (_camera is null) return;
            _queued = false;
            _camera.Enabled = true;
            _framesDrawn = 0;
            return;
        }
        if (_live && !_queued && _camera is not null)
        {
            // Turning slowly, the model needs a new picture only every other frame.
            _camera.Enabled = (Time.FrameCount & 1) == 0;
            _turntable?.Rotate(new Vector3(0f, TurnDegreesPerSecond * Time.UnscaledDeltaTime, 0f));
            return;
        }
        // The frame after its turn drew the picture; a still preview stops its camera then and keeps the picture.
        if (_camera is { Enabled: true } && !_queued && _framesDrawn++ >= 1)
        {
            _camera.Enabled = false;
            Keep();
            // A still picture's studio rests: none of its objects is updated, culled or drawn any more.
            _studio?.SetActive(false);
        }
    }

    /// <summary>A finished still picture goes to the kept ones (the studio stays until the cell goes).</summary>
    private void Keep()
    {
        if (_key is null || _texture is null || _shared) return;
        var pictures = Studios.Pictures;
        if (pictures.ContainsKey(_key) || pictures.Count >= PreviewStudioState.MaxPictures) return;
        pictures[_key] = _texture;
        _shared = true;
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
        // A turning studio is put aside: opened again, the same item turns at once.
        if (_live && !_shared && _studio.IsAlive() && Model.IsAlive() && _turntable is not null && _camera is not null && _texture is not null && LiveKey is { } key)
        {
            Studios.KeepLive(new KeptLiveStudio(key, _studio, _turntable, _camera, _texture, Model));
            _texture = null;
        }
        else if (_studio is not null) GameObject.Destroy(_studio);
        _studio = null;
        _pending = null;
        _camera = null;
        Model = null;
        if (!_shared) _texture?.Release();
        _texture = null;
        _shared = false;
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
