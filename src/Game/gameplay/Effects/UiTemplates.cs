/*
 * Registers builders for three pooled combat prefabs and assembles each from generated meshes and
 * child objects. Register ties the public paths to the private builders. The health bar and hit
 * number builders also hand their child transforms, renderers and texts to the component on the
 * root, which has no other link to them here. Quad is the shared step that hangs a mesh under a
 * parent.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Health;

namespace Chunkshot.Game.Gameplay.Effects;

/// <summary>The pooled health bar and floating damage number, under "Prefabs/Combat/UI/".</summary>
public static class UiTemplates
{
    public const string HealthBarPath = "Prefabs/Combat/UI/EnemyHealthBar";
    public const string HitValuePath = "Prefabs/Combat/UI/EnemyHitValue";
    public const string ExclamationMarkPath = "Prefabs/Combat/UI/ExclamationMark";

    public static void Register()
    {
        Templates.Register(HealthBarPath, BuildHealthBar);
        Templates.Register(HitValuePath, BuildHitValue);
        Templates.Register(ExclamationMarkPath, BuildExclamationMark);
    }

    /// <summary>A red exclamation mark with a dark rim, drawn unlit so it reads against any facade.</summary>
    private static GameObject BuildExclamationMark()
    {
        var go = new GameObject("ExclamationMark");
        var b = new MeshBuilder { VertexColor = Color.FromHex("#2B0A0A") };
        // Rim of the stroke, from y = -0.01 to 0.41. The dot below it ends at -0.055, which leaves
        // a gap of 0.045 between them.
        b.AddBox(new Vector3(0, 0.2f, 0.01f), new Vector3(0.17f, 0.42f, 0.06f));
        b.AddBox(new Vector3(0, -0.13f, 0.01f), new Vector3(0.17f, 0.15f, 0.06f));
        // The red core stands proud of the rim on both faces, so it reads from in front and from behind.
        b.VertexColor = Color.FromHex("#FF2D2D");
        // The core is 0.06 smaller than the rim in width and height, so 0.03 of dark shows on each
        // side.
        b.AddBox(new Vector3(0, 0.2f, 0.01f), new Vector3(0.11f, 0.36f, 0.08f));
        b.AddBox(new Vector3(0, -0.13f, 0.01f), new Vector3(0.11f, 0.09f, 0.08f));
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = b.ToMesh("ExclamationMark");
        r.SharedMaterial = CombatMaterials.Unlit;
        return go;
    }

    private static GameObject BuildHealthBar()
    {
        const float w = 0.9f, h = 0.12f;
        var go = new GameObject("EnemyHealthBar");
        var bar = go.AddComponent<HealthBar>();
        bar._minValue = 0.05f;
        // The back is 0.06 larger than the fill both ways, a border of 0.03. Its centre at z =
        // 0.01 and depth of 0.02 put its front face at z = 0, behind the fill.
        Quad(go.Transform, "Back", MeshFactory.Box(new Vector3(w + 0.06f, h + 0.06f, 0.02f), Color.FromHex("#1B1420")), new Vector3(0, 0, 0.01f), CombatMaterials.BarBack);
        var fillRoot = new GameObject("Fill").Transform;
        fillRoot.SetParent(go.Transform, false);
        // The root sits at the bar's left end, x = -0.45, and the fill mesh is shifted right by
        // half its width. Scaling the root along X therefore keeps the left edge in place: at 0.5
        // the fill runs from -0.45 to 0.
        fillRoot.LocalPosition = new Vector3(-w / 2, 0, -0.005f);
        var fill = new MeshBuilder { VertexColor = Color.FromHex("#FF3B3B") };
        fill.AddRect(new Vector3(w / 2, 0, 0), -Vector3.UnitZ, Vector3.UnitY, w, h);
        fill.VertexColor = Color.FromHex("#FF8A7A");
        // Highlight strip in the upper half, from y = 0.021 to 0.051. It lies 0.001 nearer the
        // viewer on -Z so that it does not flicker against the red beneath.
        fill.AddRect(new Vector3(w / 2, h * 0.3f, -0.001f), -Vector3.UnitZ, Vector3.UnitY, w, h * 0.25f);
        bar._renderer = Quad(fillRoot, "FillBar", fill.ToMesh("HealthFill"), Vector3.Zero, CombatMaterials.BarFront);
        bar._fillTransform = fillRoot;
        var badge = new GameObject("Level");
        badge.Transform.SetParent(go.Transform, false);
        // Centred at x = -0.61, the 0.22 wide disc ends at -0.50, just clear of the back's left
        // edge at -0.48.
        badge.Transform.LocalPosition = new Vector3(-w / 2 - 0.16f, 0, -0.01f);
        Quad(badge.Transform, "Disc", MeshFactory.Box(new Vector3(0.22f, 0.22f, 0.02f), Color.FromHex("#F2C230")), new Vector3(0, 0, 0.005f), CombatMaterials.BarFront);
        var digits = new GameObject("Digits");
        digits.Transform.SetParent(badge.Transform, false);
        digits.Transform.LocalScale = new Vector3(0.15f);
        // The disc's front face is at z = -0.005, so the digits stand 0.015 in front of it.
        digits.Transform.LocalPosition = new Vector3(0, 0, -0.02f);
        var text = digits.AddComponent<NumberText>();
        text.Build(2, CombatMaterials.BarDigits);
        bar._level = badge;
        bar._levelText = text;
        // The badge starts hidden and has to be activated before a level can be seen.
        badge.SetActive(false);
        return go;
    }

    private static GameObject BuildHitValue()
    {
        var go = new GameObject("EnemyHitValue");
        var number = go.AddComponent<HitValueObject>();
        // The digits hang under this child, so moving or scaling it shifts the number while the
        // pooled root stays where it was placed.
        var target = new GameObject("Target");
        target.Transform.SetParent(go.Transform, false);
        var digits = new GameObject("Digits");
        digits.Transform.SetParent(target.Transform, false);
        digits.Transform.LocalScale = new Vector3(0.4f);
        var text = digits.AddComponent<NumberText>();
        text.Build(5, CombatMaterials.Numbers);
        text.Color = Color.FromHex("#FFD84A");
        number._text = text;
        number._targetTransform = target.Transform;
        return go;
    }

    /// <summary>
    /// Puts the mesh on a new child at a position local to the parent; without a material it falls
    /// back to the unlit one.
    /// </summary>
    private static MeshRenderer Quad(Transform parent, string name, Mesh mesh, Vector3 at, Material? material = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = at;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material ?? CombatMaterials.Unlit;
        return r;
    }
}
