using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>
/// A label in the 3D world (hint texts over the street, a number over an enemy): a hidden canvas draws
/// the text into a texture of its own, shown on a quad that turns to face the main camera. Rich text,
/// outline and alpha work as on screen; sizes are texture pixels. The quad is <see cref="Height"/>
/// world units tall and as wide as the texture's aspect makes it.
/// </summary>
public sealed class TextBillboard : Behaviour
{
    private Text? _label;
    private RenderTexture? _texture;
    private Transform? _quad;
    private Material? _material;

    public int TextureWidth { get; set; } = 512;
    public int TextureHeight { get; set; } = 128;
    /// <summary>World units from the bottom to the top of the quad.</summary>
    public float Height { get; set; } = 0.5f;
    public bool FaceCamera { get; set; } = true;

    /// <summary>The label drawn into the texture (size, colour, alignment, outline...).</summary>
    public Text Label => Build().Label;
    public RenderTexture Texture => Build().Texture;
    /// <summary>The quad showing the texture, a child of this object.</summary>
    public Transform Quad => Build().Quad;

    public string Value
    {
        get => Label.Value;
        set => Label.Value = value;
    }

    protected internal override void Awake() => Build();

    protected internal override void LateUpdate()
    {
        var (_, texture, quad) = Build();
        if (texture.Width != TextureWidth || texture.Height != TextureHeight) texture.Resize(Math.Max(1, TextureWidth), Math.Max(1, TextureHeight));
        var scale = new Vector3(Height * texture.Width / texture.Height, Height, 1f);
        if (quad.LocalScale != scale) quad.LocalScale = scale;
        if (FaceCamera && Camera.Main is { } cam) quad.Rotation = cam.Transform.Rotation;
    }

    // A copy draws into a texture of its own, not into the original's.
    protected internal override void OnCloned(Component original)
    {
        if (_texture is null || _label is null || _quad is null) return;
        _texture = new RenderTexture(_texture.Width, _texture.Height, Name + " label");
        if (_label.GetComponentInParent<Canvas>() is { } canvas) canvas.TargetTexture = _texture;
        if (_quad.GetComponent<MeshRenderer>() is { } renderer && _material is not null)
            renderer.SharedMaterial = _material = new Material(_material) { MainTexture = _texture };
    }

    protected internal override void OnDestroy()
    {
        _texture?.Release();
        _material = null;
    }

    private (Text Label, RenderTexture Texture, Transform Quad) Build()
    {
        if (_label is not null && _texture is not null && _quad is not null) return (_label, _texture, _quad);
        _texture = new RenderTexture(Math.Max(1, TextureWidth), Math.Max(1, TextureHeight), Name + " label");
        var canvasObject = new GameObject(Name + " label canvas");
        canvasObject.Transform.SetParent(Transform, false);
        UiRect.Of(canvasObject);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.TargetTexture = _texture;
        _label = UiBuilder.CreateText(canvasObject.Transform, "Label", "", Vector2.Zero, TextureHeight * 0.6f);
        _label.Rect.Stretch();
        // Hints vary in length: shrink to fit rather than spill out of the texture.
        _label.BestFit = true;
        _label.MinSize = MathF.Max(8f, TextureHeight * 0.15f);
        _label.OutlineWidth = MathF.Max(2f, TextureHeight * 0.04f);

        var quad = new GameObject("Quad");
        quad.Transform.SetParent(Transform, false);
        quad.Layer = GameObject.Layer;
        _material = new Material(Color.White, ShaderKind.Unlit, "label") { MainTexture = _texture, RenderQueue = RenderQueue.Transparent, DoubleSided = true };
        var renderer = quad.AddComponent<MeshRenderer>();
        renderer.Mesh = Meshes.Quad;
        renderer.SharedMaterial = _material;
        _quad = quad.Transform;
        return (_label, _texture, _quad);
    }
}
