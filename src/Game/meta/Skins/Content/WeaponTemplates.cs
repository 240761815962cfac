/*
 * Offers Templates one builder per row of a gun table, each under a path made of the folder and
 * the row's name. A builder makes a root object, merges the row's pieces into a single mesh on it,
 * hangs a ShootPoint child past the barrel's end and fills a WeaponData component from the row's
 * numbers. The table therefore decides both the look and the firing values, and Build holds what
 * the guns share.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Weapons;
using static Chunkshot.Game.Meta.Skins.Content.Pieces;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// The enemies' guns under "Prefabs/Weapons/Enemy/". A gun is held at the palm with its barrel along the
/// hand's -Y (down a hanging arm) and its top along the hand's +Z.
/// </summary>
internal static class WeaponTemplates
{
    public const string Folder = "Prefabs/Weapons/Enemy/";

    /// <summary>
    /// Model is called with the row's own Length, so pieces written in terms of l stretch with the
    /// gun while those with plain numbers keep their size.
    /// </summary>
    private sealed record Gun(string Name, float Length, int Burst, float BurstRate, float Dispersion, float Impulse, Func<float, IEnumerable<FigurePart>> Model);

    private const string Metal = "#2B2E35", Grip = "#4A3626", Steel = "#7B8491", Glow = "#3BE8FF";

    /// <summary>
    /// Barrel pieces sit at negative Y and stocks at positive Y, with the palm at the origin. The
    /// Minigun's six tubes step by 1.047 radians, about a sixth of a turn, which spreads them
    /// evenly on a circle of radius 0.045 around Z 0.06.
    /// </summary>
    private static readonly Gun[] Guns =
    [
        new("Pistol", 0.2f, 1, 0f, 0.02f, 4f, l => [Block("", V(0.045f, l, 0.07f), V(0, -l * 0.45f, 0.04f), Metal), Block("", V(0.04f, 0.1f, 0.05f), V(0, 0.02f, -0.01f), Grip)]),
        new("Rifle", 0.62f, 3, 0.1f, 0.035f, 6f, l =>
        [
            Block("", V(0.06f, l, 0.09f), V(0, -l * 0.4f, 0.05f), Metal), Tube("", V(0.03f, l * 0.35f, 0.03f), V(0, -l * 0.95f, 0.07f), Steel),
            Block("", V(0.045f, 0.12f, 0.1f), V(0, -l * 0.25f, -0.02f), Metal, V(-15, 0, 0)), Block("", V(0.05f, 0.18f, 0.08f), V(0, l * 0.12f, 0.04f), Grip),
        ]),
        new("Shotgun", 0.58f, 1, 0f, 0.09f, 9f, l =>
        [
            Tube("", V(0.05f, l, 0.05f), V(0, -l * 0.5f, 0.07f), Steel), Block("", V(0.065f, l * 0.45f, 0.08f), V(0, -l * 0.5f, 0.02f), Grip),
            Block("", V(0.06f, 0.2f, 0.09f), V(0, l * 0.08f, 0.03f), Grip),
        ]),
        new("Minigun", 0.7f, 5, 0.07f, 0.06f, 5f, l =>
        [
            .. Enumerable.Range(0, 6).Select(i => Tube("", V(0.025f, l, 0.025f), V(MathF.Cos(i * 1.047f) * 0.045f, -l * 0.55f, 0.06f + MathF.Sin(i * 1.047f) * 0.045f), Steel)),
            Tube("", V(0.14f, 0.2f, 0.14f), V(0, -0.05f, 0.06f), Metal), Block("", V(0.1f, 0.12f, 0.16f), V(0, 0.08f, 0.02f), "#C62828"),
        ]),
        new("RayGun", 0.5f, 2, 0.12f, 0.02f, 5f, l =>
        [
            Block("", V(0.07f, l, 0.1f), V(0, -l * 0.4f, 0.05f), "#E4E8EE"), Tube("", V(0.05f, 0.12f, 0.05f), V(0, -l * 0.92f, 0.06f), Glow),
            Box("", V(0.075f, 0.03f, 0.105f), V(0, -l * 0.3f, 0.05f), Glow), Block("", V(0.05f, 0.14f, 0.07f), V(0, 0.04f, 0.02f), Metal),
        ]),
        new("RayPistol", 0.24f, 1, 0f, 0.02f, 4f, l =>
        [
            Ball("", V(0.08f, 0.12f, 0.09f), V(0, -l * 0.35f, 0.05f), "#B6FF3B"), Tube("", V(0.03f, l * 0.5f, 0.03f), V(0, -l * 0.75f, 0.05f), "#E4E8EE"),
            Block("", V(0.04f, 0.1f, 0.05f), V(0, 0.02f, -0.01f), "#5B2A94"),
        ]),
        new("None", 0.12f, 1, 0f, 0.05f, 3f, _ => []),
    ];

    public static void Register()
    {
        // Each closure keeps its own row, and the row's name ends the path, so renaming a gun also
        // changes the path it is registered under, such as "Prefabs/Weapons/Enemy/Rifle".
        foreach (var gun in Guns) Templates.Register(Folder + gun.Name, () => Build(gun));
    }

    private static GameObject Build(Gun gun)
    {
        var root = new GameObject(gun.Name);
        var pieces = gun.Model(gun.Length).ToList();
        // The "None" row yields no pieces and so gets no renderer, yet it still receives a
        // ShootPoint and WeaponData below.
        if (pieces.Count > 0)
        {
            var r = root.AddComponent<MeshRenderer>();
            r.Mesh = PieceMeshes.Merge(gun.Name, pieces);
            r.SharedMaterial = SkinMaterials.Body;
        }
        var muzzle = new GameObject("ShootPoint");
        muzzle.Transform.SetParent(root.Transform, false);
        // Five percent beyond the gun's length: the Rifle's 0.62 puts the muzzle at Y -0.651. The
        // quarter turn about X then swings the muzzle's +Z onto -Y.
        muzzle.Transform.LocalPosition = new Vector3(0, -gun.Length * 1.05f, 0.06f);
        // The muzzle looks along the barrel.
        muzzle.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var data = root.AddComponent<WeaponData>();
        data._shootPoints = [muzzle.Transform];
        data._bulletPrefab = PoolItemType.EnemyPistolBullet;
        // Chosen by name, so renaming the "None" row would give the invisible gun a shoot effect.
        data._shootEffect = gun.Name == "None" ? PoolItemType.None : PoolItemType.EnemyPistolShootEffect;
        data._burstCount = gun.Burst;
        data._burstRate = gun.BurstRate;
        data._dispersion = gun.Dispersion;
        data._bulletImpulse = gun.Impulse;
        return root;
    }
}
