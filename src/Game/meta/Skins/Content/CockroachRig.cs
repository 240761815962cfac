/*
 * Supplies the cockroach's bones, the coloured pieces that hang on them and the looping run clip.
 * The three meet through bone names: Build returns transforms by name, Pieces tags each shape with
 * the bone it belongs to, and Scurry keys its rotations and moves to the same names. Renaming a
 * bone therefore has to go through the constants here.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using static Chunkshot.Game.Meta.Skins.Content.Pieces;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>The giant cockroach's own little skeleton (a thorax, a head, six legs) and its scurry.</summary>
internal static class CockroachRig
{
    public const string Thorax = "Thorax", Head = "Head";
    /// <summary>
    /// The order carries meaning: three left legs front to back, then the three right ones. Build
    /// pairs index i with i + 3, and Scurry takes i &lt; 3 as the left side.
    /// </summary>
    public static readonly string[] Legs = ["LegL0", "LegL1", "LegL2", "LegR0", "LegR1", "LegR2"];

    public static Dictionary<string, Transform> Build(Transform root)
    {
        var bones = new Dictionary<string, Transform>();
        // Creates a bone under its parent and files it by name; a repeated name would replace the
        // earlier entry.
        Transform Bone(string name, Transform parent, Vector3 at)
        {
            var t = new GameObject(name).Transform;
            t.SetParent(parent, false);
            t.LocalPosition = at;
            return bones[name] = t;
        }
        var thorax = Bone(Thorax, root, V(0, 0.32f, 0));
        Bone(Head, thorax, V(0, 0.02f, 0.55f));
        // Sets the leg pairs at z 0.3, 0 and -0.3 relative to the thorax, which puts the hips 0.27
        // above the root (0.32 - 0.05).
        for (int i = 0; i < 3; i++)
        {
            Bone(Legs[i], thorax, V(-0.22f, -0.05f, 0.3f - i * 0.3f));
            Bone(Legs[i + 3], thorax, V(0.22f, -0.05f, 0.3f - i * 0.3f));
        }
        return bones;
    }

    public static IEnumerable<FigurePart> Pieces()
    {
        yield return Ball(Thorax, V(0.62f, 0.3f, 1.15f), V(0, 0.04f, -0.05f), "#6B3A1E");
        yield return Ball(Thorax, V(0.5f, 0.2f, 0.5f), V(0, 0.14f, 0.25f), "#8A4E2A");
        yield return Box(Thorax, V(0.02f, 0.02f, 0.8f), V(0, 0.19f, -0.15f), "#3A1E0E");
        yield return Ball(Head, V(0.3f, 0.22f, 0.26f), V(0, 0, 0.06f), "#3A1E0E");
        // The sign mirrors both offset and turn, so the antennae stand at x -0.16 and 0.16, turned
        // 25 degrees to either side.
        foreach (float side in new[] { -1f, 1f })
        {
            yield return Tube(Head, V(0.02f, 0.7f, 0.02f), V(side * 0.16f, 0.2f, 0.3f), "#3A1E0E", V(-60, side * 25f, 0));
            yield return Ball(Head, V(0.07f, 0.07f, 0.05f), V(side * 0.08f, 0.05f, 0.16f), "#FFE14A");
        }
        foreach (var leg in Legs)
        {
            float side = leg.Contains('L') ? -1f : 1f;
            yield return Tube(leg, V(0.045f, 0.4f, 0.045f), V(side * 0.16f, -0.08f, 0), "#2A160A", V(0, 0, side * -65f));
            yield return Tube(leg, V(0.035f, 0.3f, 0.035f), V(side * 0.34f, -0.24f, 0), "#2A160A", V(0, 0, side * -20f));
        }
    }

    /// <summary>Legs in two tripods, swinging in turn; the body bobs at each step.</summary>
    public static AnimationClip Scurry(float length)
    {
        var b = new ClipBuilder("scurry" + length, length, loop: true);
        for (int i = 0; i < Legs.Length; i++)
        {
            // Gives 1, -1, 1 on both sides. The same yaw swings a left and a right leg in opposite
            // directions, front against back, so L0, L2 and R1 move together against the other
            // three.
            float phase = (i % 2 == 0) == (i < 3) ? 1f : -1f;
            b.Rotate(Legs[i], 0f, 0, 28 * phase, 0).Rotate(Legs[i], length * 0.5f, 0, -28 * phase, 0);
        }
        // The body peaks at a quarter and three quarters of the clip, once per half swing: with a
        // length of 0.4 the legs reverse at 0.2 and the peaks fall at 0.1 and 0.3.
        b.Move(Thorax, 0f, 0, 0, 0).Move(Thorax, length * 0.25f, 0, 0.03f, 0).Move(Thorax, length * 0.5f, 0, 0, 0).Move(Thorax, length * 0.75f, 0, 0.03f, 0);
        return b.Build();
    }
}
