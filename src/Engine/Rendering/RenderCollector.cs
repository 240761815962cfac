using System.Numerics;
using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Fills each frame's <see cref="RenderFrame"/> from the scene: one entry per enabled camera (render-texture
/// cameras first, then by depth), the environment from the render settings and the first directional
/// light, and every enabled renderer a camera's culling mask and frustum let through.
/// </summary>
public sealed class RenderCollector : IEngineSystem
{
    private readonly List<Renderer> _prepared = new();

    /// <summary>Renderers that drew last frame (after their own checks), for tools and benchmarks.</summary>
    public int PreparedCount => _prepared.Count;

    public void OnRender(RenderFrame frame)
    {
        var host = EngineHost.Current;
        var world = host != null ? RenderWorld.For(host) : RenderWorld.Current;
        frame.ScreenWidth = Screen.Width;
        frame.ScreenHeight = Screen.Height;
        FillEnvironment(frame.Environment, world);

        _prepared.Clear();
        for (int i = 0; i < world.Renderers.Count; i++)
        {
            var r = world.Renderers[i];
            if (r.IsActiveAndEnabled && r.Prepare()) _prepared.Add(r);
        }

        world.Queue.Roll();
        bool screenHidden = Screen.CamerasHidden;
        foreach (var camera in world.Cameras)
        {
            if (!camera.IsActiveAndEnabled || (screenHidden && camera.TargetTexture is null)) continue;
            var cam = frame.AddCamera();
            Describe(camera, cam);
            var frustum = new Frustum(cam.ViewProjection);
            foreach (var r in _prepared)
                if (cam.SeesLayer(r.GameObject.Layer)) r.Collect(cam, frustum);
            foreach (var d in world.Queue.Meshes) if (cam.SeesLayer(d.Layer)) cam.Meshes.Add(d);
            foreach (var d in world.Queue.Instanced) if (cam.SeesLayer(d.Layer)) cam.Instanced.Add(d);
        }
        frame.SortCameras();
    }

    private static void Describe(Camera camera, RenderCamera cam)
    {
        var t = camera.Transform;
        cam.View = camera.WorldToCameraMatrix;
        cam.Position = t.Position;
        cam.FieldOfView = camera.FieldOfView;
        cam.NearClip = camera.NearClip;
        cam.FarClip = camera.FarClip;
        cam.Aspect = camera.Aspect;
        cam.Clear = camera.ClearFlags;
        cam.ClearColor = camera.ClearColor;
        cam.Viewport = camera.Viewport;
        cam.CullingMask = camera.CullingMask;
        cam.Depth = camera.Depth;
        cam.Target = camera.TargetTexture;
        cam.Source = camera;
    }

    private static void FillEnvironment(RenderEnvironment env, RenderWorld world)
    {
        env.CopyFrom(world.Settings);
        var light = Light.FirstDirectional(world);
        env.HasLight = light != null;
        if (light == null) return;
        var dir = light.Transform.Forward;
        env.LightDirection = dir.LengthSquared() > 0 ? Vector3.Normalize(dir) : -Vector3.UnitY;
        env.LightColor = light.Color;
        env.LightIntensity = light.Intensity;
    }
}
