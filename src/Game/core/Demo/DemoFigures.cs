/*
 * Merges simple boxes into one vertex-coloured mesh per figure. Enemy and Hostage only choose
 * colours, headgear and scale; Build places the parts from the feet at y = 0 upwards, and
 * DemoScene puts the result on the road.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Core.Demo;

/// <summary>Chunky people: a big head, a stocky body and short limbs, about 1.8 units tall, facing -Z.</summary>
internal static class DemoFigures
{
    public static Mesh Enemy() => Build(DemoPalette.EnemyShirt, DemoPalette.EnemyPants, masked: true, scale: 1f);

    /// <summary>
    /// The full-size hair band tops out at 1.78, so the hostage stands about 1.42 tall.
    /// </summary>
    public static Mesh Hostage() => Build(DemoPalette.HostageShirt, DemoPalette.HostagePants, masked: false, scale: 0.8f);

    private static Mesh Build(Color shirt, Color pants, bool masked, float scale)
    {
        var b = new MeshBuilder();
        // System.Numerics applies the left matrix first, so the scale shrinks each part's offset
        // along with its size. At 0.8 a leg's centre drops from 0.25 to 0.2 and its height from
        // 0.5 to 0.4, which keeps the foot at zero.
        void Part(Mesh m, Vector3 at, Color c) => b.AddMesh(m, Matrix4x4.CreateTranslation(at) * Matrix4x4.CreateScale(scale), c);
        var leg = MeshFactory.BevelledBox(new Vector3(0.22f, 0.5f, 0.26f), 0.05f);
        Part(leg, new Vector3(-0.14f, 0.25f, 0), pants);
        Part(leg, new Vector3(0.14f, 0.25f, 0), pants);
        Part(MeshFactory.BevelledBox(new Vector3(0.56f, 0.62f, 0.36f), 0.08f), new Vector3(0, 0.8f, 0), shirt);
        var arm = MeshFactory.BevelledBox(new Vector3(0.17f, 0.46f, 0.2f), 0.05f);
        Part(arm, new Vector3(-0.38f, 0.85f, 0), shirt);
        Part(arm, new Vector3(0.38f, 0.85f, 0), shirt);
        var hand = MeshFactory.Box(new Vector3(0.15f, 0.14f, 0.16f));
        Part(hand, new Vector3(-0.38f, 0.56f, 0), DemoPalette.Skin);
        Part(hand, new Vector3(0.38f, 0.56f, 0), DemoPalette.Skin);
        Part(MeshFactory.BevelledBox(new Vector3(0.6f, 0.58f, 0.56f), 0.1f), new Vector3(0, 1.44f, 0), DemoPalette.Skin);
        // Either band is 0.64 wide against the head's 0.6, so it shows outside the head instead of
        // being buried in it.
        if (masked)
            Part(MeshFactory.BevelledBox(new Vector3(0.64f, 0.26f, 0.6f), 0.05f), new Vector3(0, 1.62f, 0), DemoPalette.Mask);
        else
            Part(MeshFactory.BevelledBox(new Vector3(0.64f, 0.16f, 0.6f), 0.05f), new Vector3(0, 1.7f, 0), Color.FromHex("#8B5A2B"));
        var eye = MeshFactory.Box(new Vector3(0.09f, 0.11f, 0.04f));
        // The head's front is at z = -0.28, so the eye, spanning -0.265 to -0.305, is sunk in
        // slightly and still sticks out.
        Part(eye, new Vector3(-0.13f, 1.46f, -0.285f), Color.FromHex("#1B1B1F"));
        Part(eye, new Vector3(0.13f, 1.46f, -0.285f), Color.FromHex("#1B1B1F"));
        return b.ToMesh(masked ? "Enemy" : "Hostage");
    }
}
