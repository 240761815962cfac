/*
 * Builds the things a combat test shoots at, placed by position in a scene with the shooter
 * looking along positive Z. Walls, glass and floors all come from Box and differ in size, layer
 * and tag. Characters are built switched off, set up and then switched on, while barrels are made
 * from the game's own template.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Effects;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Tests.Gameplay;

// Things to shoot at: walls, glass, floors, enemies, hostages and barrels.
internal sealed partial class CombatScope
{
    /// <summary>
    /// The layer decides how a shot treats the box, and the size goes on the collider, not on the
    /// transform's scale.
    /// </summary>
    public GameObject Box(string name, Vector3 center, Vector3 size, int layer, string tag = "Untagged")
    {
        var go = new GameObject(name) { Layer = layer, Tag = tag };
        go.Transform.Position = center;
        go.AddComponent<BoxCollider>().Size = size;
        return go;
    }

    /// <summary>
    /// The centre lies half the thickness below y, so the top surface is exactly at y: for 0 it
    /// spans -0.5 to 0. Along Z it runs from -20 to 60.
    /// </summary>
    public GameObject Floor(float y = 0f) => Box("Floor", new Vector3(0, y - 0.25f, 20), new Vector3(60, 0.5f, 80), Layers.Hard, Explosive.FloorTag);

    /// <summary>
    /// Centred at 1.5 with a height of 3, so it stands on a floor at 0.
    /// </summary>
    public GameObject Wall(float z, float width = 6f) => Box("Wall", new Vector3(0, 1.5f, z), new Vector3(width, 3f, 0.3f), Layers.Hard);

    /// <summary>A pane that reacts to hits and lets bullets through.</summary>
    public GameObject Glass(float z) => Box("Glass", new Vector3(0, 1.5f, z), new Vector3(6f, 3f, 0.05f), Layers.SoftCustomInteraction);

    public T Character<T>(Vector3 at, HealthType type = HealthType.Simple, bool activate = true, Action<T>? beforeCreation = null)
        where T : Killable, new()
    {
        var go = new GameObject(typeof(T).Name) { Layer = typeof(T) == typeof(Hostage) ? Layers.Hostage : Layers.Enemy };
        go.Transform.Position = at;
        // Half a turn about the vertical axis, so the character faces back along Z towards the
        // shooter.
        go.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0);
        // Switched off before the component is added, so that its start-up waits until the fields
        // and beforeCreation have been applied; adding it to an active object would run it with
        // the defaults.
        go.SetActive(false);
        var killable = go.AddComponent<T>();
        killable._healthType = type;
        // Keeps a fall from killing the enemy, so a death in a test comes from what the test does;
        // beforeCreation runs later and can turn it on again.
        if (killable is Enemy enemy) enemy._isKillByGravity = false;
        beforeCreation?.Invoke(killable);
        go.SetActive(true);
        // Passing false leaves the character in the scene but not activated, for tests that do
        // that step themselves.
        if (activate) killable.Activate();
        return killable;
    }

    public Enemy Enemy(Vector3 at, bool activate = true, Action<Enemy>? beforeCreation = null) =>
        Character(at, HealthType.Simple, activate, beforeCreation);

    public Explosive Barrel(Vector3 at)
    {
        var barrel = Templates.Instantiate(ExplosiveTemplates.Barrel)!;
        barrel.Transform.Position = at;
        return barrel.GetComponent<Explosive>()!;
    }

    /// <summary>The centre of an enemy's body, for aiming at it.</summary>
    public static Vector3 Chest(Killable k) => k.Transform.Position + new Vector3(0, 1f, 0);

    /// <summary>
    /// Needs a character whose skin is already in place, with a head collider; without them this
    /// throws.
    /// </summary>
    public static Vector3 HeadOf(Killable k) => k.SkinContainer!.Body.HeadCollider!.Bounds.Center;
}
