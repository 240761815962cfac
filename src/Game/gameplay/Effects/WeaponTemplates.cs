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
            if (ObjectLink<GameObject>.ResourcePath(skin._skinPrefabLink.GetPath()) is not { } path) continue;
            var info = skin;
            Templates.Register(path, () => Build(info.GunType, info.Name, info.GunLevel));
        }
        Templates.Register(EnemyGun, BuildEnemyGun);
    }

    public static GameObject Build(WeaponCustomizationConfig.GunType type, string name, int level)
    {
        var golden = name.Contains("Golden", StringComparison.Ordinal);
        var (mesh, muzzle) = WeaponModels.Build(type, golden);
        var go = new GameObject(name);
        var data = type == WeaponCustomizationConfig.GunType.Crossbow ? go.AddComponent<WeaponDataCrossbow>() : go.AddComponent<WeaponData>();
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = CombatMaterials.Lit;
        data._renderer = r;
        var stats = WeaponStats.For(type);
        stats.ApplyTo(data, level);
        data._shootPoints = [Point(go, "ShootPoint", muzzle)];
        if (stats.Shell != PoolItemType.None) data._bulletShellPoint = Point(go, "ShellPoint", new Vector3(0.04f, 0.06f, 0.02f));
        return go;
    }

    private static GameObject BuildEnemyGun()
    {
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

    private static Transform Point(GameObject parent, string name, Vector3 at)
    {
        var t = new GameObject(name).Transform;
        t.SetParent(parent.Transform, false);
        t.LocalPosition = at;
        return t;
    }
}
