using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.Prefabs;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>The shield's bubble ahead of the helicopter: a bright glassy sphere, hidden until the shield rises.</summary>
public static class ShieldBubble
{
    public static readonly Color Tint = Color.FromHex("#5FD8FF");

    public static GameObject Build(Transform helicopter)
    {
        var go = new GameObject("ShieldBubble");
        go.Transform.SetParent(helicopter, false);
        go.Transform.LocalPosition = new Vector3(0f, -0.4f, 2.2f);
        new PrefabParts().Mesh(PrefabRole.Glass, MeshFactory.Sphere(0.9f, 14, 8), Vector3.Zero, tint: Tint).Attach(go, "ShieldBubble");
        go.SetActive(false);
        return go;
    }
}
