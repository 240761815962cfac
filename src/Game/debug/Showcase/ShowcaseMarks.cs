using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Effects;
using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.Debug.Showcase;

/// <summary>The marks a chunk's enemy template carries: a red exclamation mark over the head, and hit numbers.</summary>
public static class ShowcaseMarks
{
    public static void AddTo(GameObject enemy)
    {
        var marks = enemy.AddComponent<EnemyMarks>();
        var mark = new GameObject("ExclamationMark");
        mark.Transform.SetParent(enemy.Transform, false);
        mark.Transform.LocalPosition = new Vector3(0, 2.35f, 0);
        var r = mark.AddComponent<MeshRenderer>();
        r.Mesh = Chunkshot.Game.Core.Context.GameContext.Current.State<ShowcaseState>().Mark ??= Build();
        r.SharedMaterial = CombatMaterials.Unlit;
        mark.SetActive(false);
        marks._exclamationMark = mark;
    }

    private static Mesh Build()
    {
        var b = new MeshBuilder { VertexColor = Color.FromHex("#2B0A0A") };
        b.AddBox(new Vector3(0, 0.2f, 0.01f), new Vector3(0.17f, 0.42f, 0.06f));
        b.AddBox(new Vector3(0, -0.13f, 0.01f), new Vector3(0.17f, 0.15f, 0.06f));
        b.VertexColor = Color.FromHex("#FF2D2D");
        b.AddBox(new Vector3(0, 0.2f, -0.01f), new Vector3(0.11f, 0.36f, 0.06f));
        b.AddBox(new Vector3(0, -0.13f, -0.01f), new Vector3(0.11f, 0.09f, 0.06f));
        return b.ToMesh("ExclamationMark");
    }
}
