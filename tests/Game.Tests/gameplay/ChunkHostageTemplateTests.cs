using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Explosions;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>The hostage the chunks place, from its own template.</summary>
public class ChunkHostageTemplateTests
{
    private static Hostage Placed(CombatScope scope, Vector3 at, Action<GameObject>? beforeWaking = null)
    {
        CharacterPrefabs.Register();
        var template = Templates.Get(CharacterPrefabs.Hostage)!;
        var holder = new GameObject("Chunk");
        holder.SetActive(false);
        var go = GameObject.Instantiate(template, holder.Transform);
        go.Transform.Position = at;
        beforeWaking?.Invoke(go);
        holder.SetActive(true);
        return go.GetComponent<Hostage>()!;
    }

    [Fact]
    public void ItIsAHostageOnTheHostageLayerThatCallsForHelpOnlyWhileItLives()
    {
        using var scope = new CombatScope();
        scope.Remote[RemoteKeys.ImmortalHostage] = 0;
        var hostage = Placed(scope, new Vector3(0, 0, 8));
        Assert.Equal(Layers.Hostage, hostage.GameObject.Layer);
        Assert.Equal(HealthType.Hostage, hostage.HealthType);
        Assert.NotNull(hostage.SkinContainer);
        Assert.False(hostage._helpBanner!.ActiveSelf);

        hostage.Activate();
        Assert.True(hostage._helpBanner.ActiveSelf);
        hostage.SetFullDamage(DamageCause.Shot);

        Assert.True(hostage.IsKilled);
        Assert.False(hostage._helpBanner.ActiveSelf);
    }

    [Fact]
    public void AHealthTypeSourceOnTheObjectPicksTheTypeBeforeTheSkinIsMade()
    {
        using var scope = new CombatScope();
        var hostage = Placed(scope, new Vector3(0, 0, 8), go => go.AddComponent<HostageHealthTypeSecondary>());
        Assert.Equal(HealthType.HostageSecondary, hostage.HealthType);
        Assert.NotNull(hostage.SkinContainer);
    }

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 1, false)]
    public void ABarrelBlastReachesItUnlessAProjectileSetItOffOrHostagesAreImmortal(bool projectile, int immortal, bool dies)
    {
        using var scope = new CombatScope();
        scope.Remote[RemoteKeys.ImmortalHostage] = immortal;
        scope.Floor();
        var barrel = scope.Barrel(new Vector3(1.2f, 0, 8));
        barrel.GetComponent<Rigidbody>()!.IsKinematic = true;
        var hostage = Placed(scope, new Vector3(0, 0, 8));
        hostage.Activate();
        var downs = new List<HostageDownEvent>();
        GlobalEventDispatcher.Instance.AddListener<HostageDownEvent>(downs.Add);
        scope.Frames(2);

        new ExplosionManager(scope.Camera).ExplodeExplosive(barrel, projectile);

        Assert.Equal(dies, hostage.IsKilled);
        Assert.Equal(dies ? 1 : 0, downs.Count);
        if (dies) Assert.Equal(DamageCause.Explosion, downs[0].DamageCause);
    }
}
