using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Events.Lobby;

/// <summary>Makes the lobby's drawn objects: one mesh each, lit bodies with unlit glowing parts.</summary>
public static class LobbyPieces
{
    public static GameObject Piece(Transform parent, string name, Mesh mesh, Vector3 at, params Material[] materials)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = at;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        if (materials.Length == 1) renderer.SharedMaterial = materials[0];
        else renderer.SharedMaterials = materials;
        return go;
    }
}
