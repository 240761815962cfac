/*
 * Builds weapon objects in code and registers them by path, one for each catalogue skin that has a
 * resource path plus one gun for enemies. Build takes the mesh and muzzle from WeaponModels, picks
 * the data component, lets WeaponStats fill it in, and then adds the points that shots and shells
 * leave from. The enemy gun follows the same steps but sets its few numbers directly. Point makes
 * the marker transforms for both.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Gameplay.Effects;

/// <summary>
/// A model template for every weapon of the catalogue, at its catalogue path, with the family's numbers and
/// a muzzle at the barrel's end; and the enemies' gun.
/// </summary>
public static class WeaponTemplates
{
    public const string EnemyGun = "Prefabs/Combat/Weapons/EnemyGun";

    public static void Register()
    {
        foreach (var skin in GlobalSettings.GetWeaponInfos())
        {
            // A skin whose link gives no resource path is skipped and gets no template.
            if (ObjectLink<GameObject>.ResourcePath(skin._skinPrefabLink.GetPath()) is not { } path) continue;
            var info = skin;
            // Only the builder is stored here; the model is made when the template calls it.
            Templates.Register(path, () => Build(info));
        }
        Templates.Register(EnemyGun, BuildEnemyGun);
    }

    public static GameObject Build(WeaponCustomizationConfig.SkinInfo weapon)
    {
        var type = weapon.GunType;
        // Golden is read from the weapon's name, and the match is case-sensitive.
        var golden = weapon.Name.Contains("Golden", StringComparison.Ordinal);
        var (mesh, muzzle) = WeaponModels.Build(type, golden);
        var go = new GameObject(weapon.Name);
        var stats = WeaponStats.For(weapon);
        // The family is tested before the bullet, so a crossbow gets the crossbow component
        // whatever it fires; a cat bullet decides only for the other families.
        WeaponData data = type == WeaponCustomizationConfig.GunType.Crossbow ? go.AddComponent<WeaponDataCrossbow>()
            : stats.Bullet == PoolItemType.BulletCat ? go.AddComponent<WeaponDataCat>()
            : go.AddComponent<WeaponData>();
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = CombatMaterials.Lit;
        data._renderer = r;
        stats.ApplyTo(data, weapon.GunLevel);
        // The cat is placed relative to the muzzle, which differs by family, so it can only be
        // seated once the model is built.
        if (data is WeaponDataCat cat) SeatCat(go, cat, muzzle);
        data._shootPoints = [Point(go, "ShootPoint", muzzle)];
        // A weapon without shells keeps its shell point unset.
        if (stats.Shell != PoolItemType.None) data._bulletShellPoint = Point(go, "ShellPoint", new Vector3(0.04f, 0.06f, 0.02f));
        return go;
    }

    // The cat rides on the barrel just behind the muzzle: it is what leaves with every shot and grows back.
    private static void SeatCat(GameObject gun, WeaponDataCat data, Vector3 muzzle)
    {
        var cat = new GameObject("Cat");
        cat.Transform.SetParent(gun.Transform, false);
        // With a muzzle at (0, 0.035, 0.4) the cat sits at (0, 0.195, 0.18), above the barrel and
        // 0.22 behind its end.
        cat.Transform.LocalPosition = muzzle + new Vector3(0f, 0.16f, -0.22f);
        var r = cat.AddComponent<MeshRenderer>();
        r.Mesh = BulletTemplates.CatMesh();
        r.SharedMaterial = CombatMaterials.Lit;
        data._catObject = cat;
        data._catRenderer = r;
    }

    private static GameObject BuildEnemyGun()
    {
        // Automate has no case of its own in WeaponModels, so it takes the default shape with the
        // muzzle at z = 0.4.
        var (mesh, muzzle) = WeaponModels.Build(WeaponCustomizationConfig.GunType.Automate, golden: false);
        var go = new GameObject("EnemyGun");
        var data = go.AddComponent<WeaponData>();
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = CombatMaterials.Lit;
        data._bulletPrefab = PoolItemType.EnemyPistolBullet;
        data._shootEffect = PoolItemType.EnemyPistolShootEffect;
        data._dispersion = 0.015f;
        data._bulletImpulse = 2f;
        data._kickCamera = false;
        data._shootPoints = [Point(go, "ShootPoint", muzzle)];
        return go;
    }

    /// <summary>
    /// The position is local to the gun, so the point follows it as it moves and turns.
    /// </summary>
    private static Transform Point(GameObject parent, string name, Vector3 at)
    {
        var t = new GameObject(name).Transform;
        t.SetParent(parent.Transform, false);
        t.LocalPosition = at;
        return t;
    }
}
