/*
 * Builds three street fixtures on a common pattern: a root that takes the hits, one child with the
 * working model and one with the broken model, which starts inactive. A component on the root
 * receives both children and does the swap, so the two models must stay separate objects. Cabinet,
 * Unit and Sign draw the shape that both states share, and the callers vary paint, tilt and extra
 * parts. The cash machine stands on its pivot and faces +Z, while the other two hang with their
 * back on the pivot plane and face -Z.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Effects;
using Chunkshot.Game.World;
using Chunkshot.Game.World.Activation;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Destructibles;

namespace Chunkshot.Game.Chunks.Prefabs.World;

/// <summary>
/// Street fixtures that swap to a broken model when shot: a cash machine that breaks open and sprays notes, an
/// air conditioner that stops, and a shop sign that goes dark and lets shots through.
/// </summary>
internal static class BrokenFixturePrefabs
{
    public static GameObject CashMachine()
    {
        var root = PrefabKit.Make("CashMachine", Layers.HardCustomInteraction, IExplosionTarget.Tag);
        var size = new Vector3(0.9f, 1.7f, 0.7f);
        var hit = root.AddComponent<BoxCollider>();
        // The pivot is at floor level, so the box is raised by half its height and spans 0 to 1.7.
        hit.Center = new Vector3(0, size.Y / 2, 0);
        hit.Size = size;
        // The same body is passed to the hit component below, so it has to exist before that
        // wiring.
        var body = PropBodies.Resting(root, 90f);
        var intact = PrefabKit.Child(root, "Intact", Vector3.Zero, Layers.Default);
        Cabinet(new PrefabParts(), size, Color.FromHex("#7CFFB2")).Attach(intact, "Cash machine");
        var broken = PrefabKit.Child(root, "Broken", Vector3.Zero, Layers.Default);
        // The broken cabinet reuses the shape with a dark screen and adds a strip at the slot,
        // which starts at the front face (z 0.35) and sticks out to 0.51.
        Cabinet(new PrefabParts(), size, Color.FromHex("#30343F"))
            .Box(PrefabRole.Light, new Vector3(0.05f, 0.75f, size.Z / 2 + 0.08f), new Vector3(0.4f, 0.05f, 0.16f), Color.FromHex("#7BD88F"))
            .Attach(broken, "Cash machine broken");
        // The emitter sits on the front face at 0.8, level with the slot that Cabinet draws at
        // 0.78, and throws up and forward along +Z. If the slot moves, move this too.
        var notes = new ParticleRecipe
        {
            Count = 36, Speed = new(2.5f, 5f), Size = new(0.1f, 0.16f), Lifetime = new(1.2f, 2f), Gravity = 0.35f, Angle = 40f,
            Color = new ColorRange(Color.FromHex("#7BD88F"), Color.FromHex("#3FA35B")), Sprite = ParticleSprite.Square,
            Direction = new Vector3(0, 0.7f, 1f),
        }.AddTo(PrefabKit.Child(broken, "Slot", new Vector3(0, 0.8f, size.Z / 2), Layers.Default), "Notes");
        // The emitter is a child of the broken model and shares its active state, so the notes
        // wait for the swap instead of spraying from an intact machine.
        notes.PlayOnAwake = true;
        broken.SetActive(false);
        var shot = root.AddComponent<RigidbodyHitActivated>();
        shot._rigidbody = body;
        var atm = root.AddComponent<ATM>();
        // The machine is tied to the hit component rather than to the collider, so that component
        // must be added first.
        atm._rigidbodyActivated = shot;
        atm._objectToDisable = intact;
        atm._objectToEnable = broken;
        return root;
    }

    public static GameObject AirConditioner()
    {
        var root = PrefabKit.Make("AirConditioner", Layers.HardCustomInteraction);
        var size = new Vector3(1f, 0.7f, 0.5f);
        var hit = root.AddComponent<BoxCollider>();
        // Shifted back by half the depth so the box runs from the wall plane at z 0 out to -0.5,
        // matching the casing.
        hit.Center = new Vector3(0, 0, -size.Z / 2);
        hit.Size = size;
        var intact = PrefabKit.Child(root, "Intact", Vector3.Zero, Layers.Default);
        // The fan disc is turned 90 degrees about X to face outward. It ends at z -0.515, and the
        // two crossed bars begin exactly there, so they lie on it without overlapping.
        Unit(new PrefabParts(), size, PrefabRole.Light)
            .Mesh(PrefabRole.Dark, MeshFactory.Cylinder(0.24f, 0.02f, 14), new Vector3(0.18f, 0, -size.Z - 0.005f), new Vector3(90, 0, 0))
            .Box(PrefabRole.Metal, new Vector3(0.18f, 0, -size.Z - 0.02f), new Vector3(0.46f, 0.04f, 0.01f))
            .Box(PrefabRole.Metal, new Vector3(0.18f, 0, -size.Z - 0.02f), new Vector3(0.04f, 0.46f, 0.01f))
            .Attach(intact, "Air conditioner");
        // Rolled 12 degrees about Z so it looks half off its mounts; the collider is on the root
        // and stays level.
        var broken = PrefabKit.Child(root, "Broken", Vector3.Zero, Layers.Default, new Vector3(0, 0, -12));
        Unit(new PrefabParts(), size, PrefabRole.MetalDark)
            .Mesh(PrefabRole.Dark, MeshFactory.Cylinder(0.24f, 0.02f, 14), new Vector3(0.18f, 0, -size.Z - 0.005f), new Vector3(90, 0, 0))
            .Box(PrefabRole.Danger, new Vector3(-0.3f, -0.1f, -size.Z - 0.01f), new Vector3(0.2f, 0.08f, 0.01f))
            .Attach(broken, "Air conditioner broken");
        broken.SetActive(false);
        var unit = root.AddComponent<Coditioneer>();
        unit._objectToDisable = intact;
        unit._objectToEnable = broken;
        return root;
    }

    public static GameObject ShopSign()
    {
        var root = PrefabKit.Make("ShopSign", Layers.HardCustomInteraction, IExplosionTarget.Tag);
        var size = new Vector3(2.4f, 0.6f, 0.16f);
        var hit = root.AddComponent<BoxCollider>();
        // The collider covers the sign's body from z 0 to -0.16 and belongs to the root, so it
        // outlasts the swap of models unless the state changer acts on it.
        hit.Center = new Vector3(0, 0, -size.Z / 2);
        hit.Size = size;
        var lit = PrefabKit.Child(root, "Lit", Vector3.Zero, Layers.Default);
        Sign(new PrefabParts(), size, PrefabRole.Lamp, Color.FromHex("#FF5DA2")).Attach(lit, "Shop sign");
        // The lit face fades its plane colour in each time the sign is switched on.
        lit.AddComponent<PlaneColorPowerSwitcher>();
        // The dark sign hangs 6 degrees askew, which marks it as broken even where the colour is
        // hard to read.
        var dark = PrefabKit.Child(root, "Dark", Vector3.Zero, Layers.Default, new Vector3(0, 0, 6));
        Sign(new PrefabParts(), size, PrefabRole.Dark, Color.FromHex("#4A3041")).Attach(dark, "Shop sign dark");
        dark.SetActive(false);
        var changer = root.AddComponent<ImmediateStateChanger>();
        changer._objectToDisable = lit;
        changer._objectToEnable = dark;
        // The state changer also gets the collider, because hiding the lit model alone would leave
        // the root's box blocking shots.
        changer._сollider = hit;
        return root;
    }

    /// <summary>
    /// Depths follow the size passed in, but the screen, shelf and slot heights are fixed numbers
    /// chosen for a cabinet 1.7 high. A different height moves only the casing and the top band, so
    /// adjust the others by hand. Returns the same builder so callers can chain more parts.
    /// </summary>
    private static PrefabParts Cabinet(PrefabParts p, Vector3 size, Color screen)
    {
        p.Bevel(PrefabRole.Metal, new Vector3(0, size.Y / 2, 0), size, 0.05f);
        p.Box(PrefabRole.Accent, new Vector3(0, size.Y - 0.12f, size.Z / 2 + 0.01f), new Vector3(size.X, 0.2f, 0.02f));
        p.Box(PrefabRole.Lamp, new Vector3(0, 1.15f, size.Z / 2 + 0.01f), new Vector3(0.5f, 0.32f, 0.02f), screen);
        p.Box(PrefabRole.MetalDark, new Vector3(0, 0.9f, size.Z / 2 + 0.06f), new Vector3(0.56f, 0.1f, 0.12f));
        p.Box(PrefabRole.Dark, new Vector3(0, 0.78f, size.Z / 2 + 0.01f), new Vector3(0.4f, 0.04f, 0.02f));
        return p;
    }

    // Hung on a wall: the unit stands out from the wall along -Z.
    private static PrefabParts Unit(PrefabParts p, Vector3 size, PrefabRole paint)
    {
        p.Bevel(paint, new Vector3(0, 0, -size.Z / 2), size, 0.04f);
        // The two feet hang below the casing, from -0.35 to -0.45 at a height of 0.7, and lie
        // outside the hit box.
        p.Box(PrefabRole.MetalDark, new Vector3(-0.3f, -size.Y / 2 - 0.05f, -size.Z / 2), new Vector3(0.06f, 0.1f, size.Z));
        p.Box(PrefabRole.MetalDark, new Vector3(0.3f, -size.Y / 2 - 0.05f, -size.Z / 2), new Vector3(0.06f, 0.1f, size.Z));
        return p;
    }

    private static PrefabParts Sign(PrefabParts p, Vector3 size, PrefabRole face, Color colour)
    {
        p.Bevel(PrefabRole.Dark, new Vector3(0, 0, -size.Z / 2), size, 0.04f);
        // The face is centred 0.01 beyond the front and is 0.02 thick, so its back meets the
        // casing and the two surfaces do not flicker.
        p.Box(face, new Vector3(0, 0, -size.Z - 0.01f), new Vector3(size.X * 0.9f, size.Y * 0.6f, 0.02f), colour);
        return p;
    }
}
