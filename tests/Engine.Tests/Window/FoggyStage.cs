using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tests.Window;

/// <summary>A plain stage for pictures of a few shapes: no sky, a solid background, linear fog, a camera looking down +Z and one sun.</summary>
public static class FoggyStage
{
    public static readonly Color FogColor = new(0.7f, 0.75f, 0.8f);

    public static void Build(Color background, float cameraZ, float fogStart, float fogEnd, Quaternion sunTurn)
    {
        RenderSettings.Sky = false;
        RenderSettings.Fog = true;
        RenderSettings.FogColor = FogColor;
        RenderSettings.FogStartDistance = fogStart;
        RenderSettings.FogEndDistance = fogEnd;
        var cam = new GameObject("cam") { Tag = Camera.MainCameraTag };
        cam.Transform.Position = new Vector3(0, 0, cameraZ);
        var camera = cam.AddComponent<Camera>();
        camera.ClearFlags = CameraClear.SolidColor;
        camera.ClearColor = background;
        var sun = new GameObject("sun");
        sun.Transform.Rotation = sunTurn;
        sun.AddComponent<Light>();
    }
}
