using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Rendering;

/// <summary>A headless host that collects render frames, with helpers to place cameras and boxes.</summary>
public sealed class RenderFixture : IDisposable
{
    // The host adds the render collector; headless hosts only run it when asked.
    public readonly TestHost Test = TestHost.Create(o => o.CollectRenderWhenHeadless = true);
    public readonly Material Red = new(new Color(0.8f, 0.1f, 0.1f), name: "red");


    public RenderFrame Frame => Test.Host.LastFrame ?? throw new InvalidOperationException("No frame collected yet");

    public RenderFrame Step()
    {
        Test.RunFrames(1);
        return Frame;
    }

    /// <summary>A camera at (0, 1, -10) looking along +Z.</summary>
    public Camera AddCamera(string name = "Camera", int mask = -1, float depth = 0)
    {
        var go = new GameObject(name) { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0, 1, -10);
        var cam = go.AddComponent<Camera>();
        cam.CullingMask = mask;
        cam.Depth = depth;
        return cam;
    }

    public MeshRenderer AddBox(string name, Vector3 position, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = Meshes.Cube;
        r.SharedMaterial = Red;
        return r;
    }

    public static IEnumerable<string> DrawnNames(RenderCamera cam) =>
        cam.Meshes.Select(m => m.World.Translation.ToString());

    public void Dispose() => Test.Dispose();
}
