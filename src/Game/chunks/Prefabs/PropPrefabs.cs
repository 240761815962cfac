/*
 * Registers builders for free-standing props under the Templates keys declared here. A builder
 * gathers pieces in a new PrefabParts and calls Attach last, because that step turns what has been
 * gathered into one mesh and its colliders. CrateParts is the shared crate recipe, run once for
 * the single crate and three times for the stack. Heights count up from y 0, so a prop's origin
 * lies at its foot.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>Cover and clutter: crates, crate stacks, sandbags, pallets and lockers that stop bullets.</summary>
internal static class PropPrefabs
{
    public const string Crate = "Chunks/Props/Crate";
    public const string CrateStack = "Chunks/Props/CrateStack";
    public const string Sandbags = "Chunks/Props/Sandbags";
    public const string Pallet = "Chunks/Props/Pallet";
    public const string Lockers = "Chunks/Props/Lockers";

    public static void Register()
    {
        Templates.Register(Crate, () => CrateParts(new PrefabParts(), Vector3.Zero, 1f)
            .Attach(PrefabKit.Make("Crate", Layers.HardCustomInteraction), "Crate"));
        Templates.Register(CrateStack, () =>
        {
            var p = new PrefabParts();
            // Crates 1 wide at x -0.55 and 0.55 leave a gap of 0.1; the third starts at y 1, the
            // top of those two, and bridges the gap.
            CrateParts(p, new Vector3(-0.55f, 0, 0), 1f);
            CrateParts(p, new Vector3(0.55f, 0, 0.1f), 1f);
            CrateParts(p, new Vector3(0, 1f, 0.05f), 1f);
            return p.Attach(PrefabKit.Make("CrateStack", Layers.HardCustomInteraction), "Crate stack");
        });
        Templates.Register(Sandbags, () =>
        {
            var p = new PrefabParts();
            var bag = MeshFactory.BevelledBox(new Vector3(0.9f, 0.32f, 0.5f), 0.12f);
            // Rows 0 and 1 hold three bags and row 2 holds two. The middle row shifts by half a
            // bag, 0.45, so the joints do not line up, and rows rise 0.3 for bags 0.32 high, so
            // they overlap by 0.02.
            for (int row = 0; row < 3; row++)
                for (int i = 0; i < 3 - (row == 2 ? 1 : 0); i++)
                    p.Mesh(PrefabRole.Light, bag, new Vector3(-0.9f + i * 0.9f + (row % 2) * 0.45f, 0.16f + row * 0.3f, 0), tint: Color.FromHex("#CDB48A"));
            return p.Blocker(new Vector3(0, 0.45f, 0), new Vector3(2.6f, 0.9f, 0.5f))
                .Attach(PrefabKit.Make("Sandbags", Layers.HardCustomInteraction), "Sandbags");
        });
        Templates.Register(Pallet, () =>
        {
            var p = new PrefabParts();
            // Boards 0.16 wide every 0.24 leave gaps of 0.08. Only Box is used here, so the pallet
            // gets no collider.
            for (int i = 0; i < 5; i++) p.Box(PrefabRole.Wood, new Vector3(-0.48f + i * 0.24f, 0.13f, 0), new Vector3(0.16f, 0.03f, 1.2f));
            for (int i = -1; i <= 1; i++) p.Box(PrefabRole.WoodDark, new Vector3(0, 0.06f, i * 0.5f), new Vector3(1.2f, 0.12f, 0.12f));
            return p.Attach(PrefabKit.Make("Pallet", Layers.Default), "Pallet");
        });
        Templates.Register(Lockers, () =>
        {
            var p = new PrefabParts().Solid(PrefabRole.Metal, new Vector3(0, 1f, 0), new Vector3(1.8f, 2f, 0.5f));
            for (int i = 0; i < 3; i++)
            {
                // The locker front is at z 0.25, so a strip 0.02 deep centred on 0.26 sits exactly
                // on it.
                p.Box(PrefabRole.MetalDark, new Vector3(-0.6f + i * 0.6f, 1f, 0.26f), new Vector3(0.04f, 1.9f, 0.02f));
                p.Box(PrefabRole.MetalDark, new Vector3(-0.6f + i * 0.6f + 0.15f, 1.6f, 0.26f), new Vector3(0.2f, 0.05f, 0.02f));
            }
            return p.Attach(PrefabKit.Make("Lockers", Layers.HardCustomInteraction), "Lockers");
        });
    }

    /// <summary>A bevelled wooden crate standing at 'at' with dark corner boards.</summary>
    public static PrefabParts CrateParts(PrefabParts p, Vector3 at, float size)
    {
        var s = new Vector3(size);
        // 'at' is the middle of the crate's underside, hence the lift of size / 2. Bevel only
        // draws, so the Blocker below repeats this centre and size.
        p.Bevel(PrefabRole.Wood, at + new Vector3(0, size / 2, 0), s, 0.06f * size);
        // For size 1 the board spans z 0.495 to 0.515: sunk 0.005 into the crate and standing
        // 0.015 proud, so no faces coincide.
        p.Box(PrefabRole.WoodDark, at + new Vector3(0, size / 2, size / 2 + 0.005f), new Vector3(size * 0.96f, size * 0.16f, 0.02f));
        p.Box(PrefabRole.WoodDark, at + new Vector3(0, size / 2, -size / 2 - 0.005f), new Vector3(size * 0.96f, size * 0.16f, 0.02f));
        return p.Blocker(at + new Vector3(0, size / 2, 0), s);
    }
}
