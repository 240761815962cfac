using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// A perspective camera looking along its transform's +Z. Screen positions are pixels of its target
/// (the window, or <see cref="TargetTexture"/>) with the origin at the bottom-left.
/// </summary>
public sealed class Camera : Behaviour, Cameras.ICameraLens
{
    public const string MainCameraTag = "MainCamera";
    private RenderWorld? _world;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;
    public CameraClear ClearFlags { get; set; } = CameraClear.Sky;
    public Color ClearColor { get; set; } = new(0.19f, 0.3f, 0.47f);
    /// <summary>Bit per layer drawn.</summary>
    public int CullingMask { get; set; } = -1;
    /// <summary>Cameras draw in increasing depth; later ones draw over earlier ones.</summary>
    public float Depth { get; set; }
    /// <summary>Part of the target drawn into, 0..1 with the origin at the bottom-left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in RenderWorld.Current.Cameras)
                if (c.GameObject.Tag == MainCameraTag) return c;
            return null;
        }
    }

    /// <summary>Enabled cameras in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> AllCameras => RenderWorld.Current.Cameras;

    public int TargetWidth => TargetTexture?.Width ?? Screen.Width;
    public int TargetHeight => TargetTexture?.Height ?? Screen.Height;
    public Rect PixelRect => new(Viewport.X * TargetWidth, Viewport.Y * TargetHeight, Viewport.Width * TargetWidth, Viewport.Height * TargetHeight);
    public float Aspect => PixelRect.Height > 0 ? PixelRect.Width / PixelRect.Height : 1f;

    /// <summary>World to camera space, without the transform's scale.</summary>
    public Matrix4x4 WorldToCameraMatrix
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            return Matrix4x4.Invert(pose, out var view) ? view : Matrix4x4.Identity;
        }
    }

    public Matrix4x4 ProjectionMatrix => RenderCamera.Perspective(FieldOfView, Aspect, NearClip, FarClip);

    /// <summary>Pixel x, y of a world point and its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), WorldToCameraMatrix * ProjectionMatrix);
        float w = MathF.Abs(clip.W) > 1e-6f ? clip.W : 1e-6f;
        var r = PixelRect;
        return new Vector3(r.X + (clip.X / w * 0.5f + 0.5f) * r.Width, r.Y + (clip.Y / w * 0.5f + 0.5f) * r.Height, clip.W);
    }

    /// <summary>A ray from the near plane through a pixel of the target.</summary>
    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var r = PixelRect;
        return ViewportPointToRay(new Vector2((pixel.X - r.X) / r.Width, (pixel.Y - r.Y) / r.Height));
    }

    /// <summary>A ray from the near plane through a point of the viewport (0..1, origin bottom-left).</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        float t = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var local = new Vector3((viewport.X * 2f - 1f) * t * Aspect, (viewport.Y * 2f - 1f) * t, 1f);
        var dir = Vector3.Transform(local, Transform.Rotation);
        return new Ray(Transform.Position + dir * NearClip, dir);
    }

    protected internal override void OnEnable()
    {
        _world = RenderWorld.Of(GameObject);
        _world.Cameras.Add(this);
    }

    protected internal override void OnDisable()
    {
        _world?.Cameras.Remove(this);
        _world = null;
    }
}
