using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Tests.Gameplay;

// The player: a weapon holder under the camera with the chosen catalogue weapon, and the shooter over it.
internal sealed partial class CombatScope
{
    public List<BulletController> Fired { get; } = new();

    /// <summary>Where each bullet started and how it was sent.</summary>
    public List<(Vector3 From, Vector3 Velocity)> Launches { get; } = new();

    /// <summary>Bullets sent within a hair of the line from where they started to the point.</summary>
    public int StraightAt(Vector3 target) => Launches.Count(l =>
        Vector3.Dot(Vector3.Normalize(l.Velocity), Vector3.Normalize(target - l.From)) > MathF.Cos(0.1f * MathF.PI / 180f));

    public WeaponHolder? Holder { get; private set; }

    /// <summary>The catalogue weapon of this id in the player's hands, and a shooter for the mode.</summary>
    public DirectShooter Armed(int weaponId, GameMode mode = GameMode.AroundTower)
    {
        Var.WeaponSkinInfoId = weaponId;
        Data.LevelState.Mode = mode;
        var player = new GameObject("Player");
        player.Transform.SetParent(Camera.Transform.Parent, false);
        var hands = new GameObject("Hands");
        hands.Transform.SetParent(player.Transform, false);
        hands.Transform.LocalPosition = new Vector3(0.25f, -0.3f, 0.5f);
        var second = new GameObject("SecondHand");
        second.Transform.SetParent(player.Transform, false);
        second.Transform.LocalPosition = new Vector3(-0.25f, -0.3f, 0.5f);
        player.SetActive(false);
        Holder = player.AddComponent<WeaponHolder>();
        Holder._weaponParent = hands.Transform;
        Holder._secondWeaponParent = second.Transform;
        player.SetActive(true);
        Player.Body = () => player.Transform;
        Player.Holder = () => Holder;
        GlobalEventDispatcher.Instance.AddListener<BulletInitEvent>(e =>
        {
            Fired.Add(e.Bullet);
            Launches.Add((e.Bullet.Transform.Position, e.Bullet.CurrVelocity));
        });
        var shooter = ShooterFabric.GetShooter(mode);
        // A new shooter counts its rate from its making; let the first shot be ready.
        Host.RunSeconds(1.1f);
        return shooter;
    }

    /// <summary>A ready-made target straight ahead at a distance.</summary>
    public static Engine.Physics.RaycastHit Ahead(float distance, float height = 1f) =>
        new(new Vector3(0, height, distance), -Vector3.UnitZ, distance, null);
}
