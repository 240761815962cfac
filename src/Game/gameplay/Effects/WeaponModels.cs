/*
 * Assembles a gun of the given family from bevelled boxes and eight-sided tubes, all merged into
 * one vertex-coloured mesh. Build picks the palette first, then the switch adds the family's parts
 * through the local helpers Box and Tube and sets how far forward the muzzle lies. The mesh and
 * muzzle point are returned together because the muzzle must match the parts just placed.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using GunType = Chunkshot.Game.Config.Customization.WeaponCustomizationConfig.GunType;

namespace Chunkshot.Game.Gameplay.Effects;

/// <summary>Low-poly gun models by family, pointing along +Z, the muzzle at the front; golden ranks shine.</summary>
public static class WeaponModels
{
    public static (Mesh Mesh, Vector3 Muzzle) Build(GunType type, bool golden)
    {
        // Gold replaces the metal and dark tones only; the accent still follows the family.
        var metal = golden ? Color.FromHex("#E3B341") : Color.FromHex("#5C6470");
        var dark = golden ? Color.FromHex("#A87C1F") : Color.FromHex("#33373F");
        var accent = type switch
        {
            GunType.Laser => Color.FromHex("#FF3860"),
            GunType.Grenade => Color.FromHex("#6E8B3D"),
            GunType.Rocket => Color.FromHex("#556B2F"),
            GunType.Crossbow => Color.FromHex("#8A5A2B"),
            GunType.Special => Color.FromHex("#FF5FA2"),
            _ => Color.FromHex("#7A5230"),
        };
        var b = new MeshBuilder();
        // The bevel is a fifth of the height, capped at 0.015: a 0.03 high crossbow limb gets
        // 0.006, and parts from 0.075 up get the cap.
        void Box(Vector3 at, Vector3 size, Color c) => b.AddMesh(MeshFactory.BevelledBox(size, MathF.Min(0.015f, size.Y * 0.2f)), Matrix4x4.CreateTranslation(at), c);
        // The quarter turn about X lays the cylinder along Z. It comes before the translation, as
        // the other order would swing the offset round too.
        void Tube(Vector3 at, float r, float len, Color c) =>
            b.AddMesh(MeshFactory.Cylinder(r, len, 8), Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(at), c);
        // Muzzle distance along +Z, set by each case at or just past its foremost part. The
        // shotgun's tube ends at 0.25 + 0.55 / 2 = 0.525, so it uses 0.53; change it along with
        // the parts.
        float length;
        switch (type)
        {
            case GunType.Pistol:
                Box(new(0, 0.03f, 0.05f), new(0.06f, 0.08f, 0.26f), metal);
                Box(new(0, -0.07f, -0.03f), new(0.05f, 0.14f, 0.07f), accent);
                length = 0.2f;
                break;
            case GunType.Shotgun:
                Tube(new(0, 0.03f, 0.25f), 0.03f, 0.55f, metal);
                Box(new(0, 0, -0.05f), new(0.07f, 0.1f, 0.3f), accent);
                Box(new(0, -0.02f, 0.12f), new(0.06f, 0.05f, 0.18f), dark);
                length = 0.53f;
                break;
            case GunType.Rocket or GunType.Grenade:
                Tube(new(0, 0.04f, 0.15f), type == GunType.Rocket ? 0.07f : 0.055f, 0.75f, accent);
                Box(new(0, -0.07f, 0.05f), new(0.05f, 0.12f, 0.06f), dark);
                length = 0.53f;
                break;
            case GunType.Crossbow:
                Box(new(0, 0, 0.1f), new(0.05f, 0.06f, 0.45f), accent);
                Box(new(0, 0.02f, 0.28f), new(0.5f, 0.03f, 0.04f), metal);
                length = 0.33f;
                break;
            case GunType.Minigun:
                for (var i = 0; i < 6; i++)
                {
                    // Six barrels stand 60 degrees apart on a circle of radius 0.04 around y =
                    // 0.03; the first is at x = 0.04.
                    var a = i * MathF.PI / 3f;
                    Tube(new(MathF.Cos(a) * 0.04f, 0.03f + MathF.Sin(a) * 0.04f, 0.3f), 0.015f, 0.5f, metal);
                }
                Box(new(0, 0.03f, -0.05f), new(0.16f, 0.16f, 0.22f), dark);
                length = 0.55f;
                break;
            default:
                Tube(new(0, 0.04f, 0.22f), 0.02f, 0.35f, metal);
                // A laser keeps its pale body even when golden.
                Box(new(0, 0.03f, 0f), new(0.07f, 0.1f, 0.34f), type == GunType.Laser ? Color.FromHex("#E8ECF1") : metal);
                Box(new(0, -0.07f, -0.04f), new(0.05f, 0.13f, 0.06f), accent);
                Box(new(0, -0.07f, 0.08f), new(0.04f, 0.12f, 0.05f), dark);
                length = 0.4f;
                break;
        }
        // One muzzle height serves all families, midway between the barrel axes at 0.03 and 0.04.
        return (b.ToMesh(type + "Gun"), new Vector3(0, 0.035f, length));
    }
}
