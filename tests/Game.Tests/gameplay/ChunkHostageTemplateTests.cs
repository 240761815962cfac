/*
 * Places hostages and enemies from their chunk templates inside a CombatScope and checks their
 * looks, health type and death. Placed copies the template under an inactive holder and then
 * switches the holder on, as when a chunk wakes. From there a test moves the character along its
 * life: Prepare gives the waiting figure its skin, Activate brings it into play, and damage or a
 * barrel blast ends it. Remote settings are written to the scope before the character is placed.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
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
    private static Hostage Placed(CombatScope scope, Vector3 at, Action<GameObject>? beforeWaking = null) =>
        Placed<Hostage>(CharacterPrefabs.Hostage, at, beforeWaking);

    /// <summary>
    /// Under the inactive holder the copy does not wake, so its position and whatever beforeWaking
    /// adds are in place when its components first run. Instantiating under an active parent would
    /// wake them too early.
    /// </summary>
    private static T Placed<T>(string path, Vector3 at, Action<GameObject>? beforeWaking = null) where T : Killable
    {
        // Templates must be registered before Get can find them. This runs at every placement, so
        // Register has to tolerate being repeated.
        CharacterPrefabs.Register();
        var template = Templates.Get(path)!;
        var holder = new GameObject("Chunk");
        holder.SetActive(false);
        var go = GameObject.Instantiate(template, holder.Transform);
        go.Transform.Position = at;
        beforeWaking?.Invoke(go);
        holder.SetActive(true);
        return go.GetComponent<T>()!;
    }

    // A chunk's own figure shows a character while its chunk waits; once active the skin alone is drawn, so a death leaves no standing double.
    [Theory]
    [InlineData(CharacterPrefabs.Hostage)]
    [InlineData(CharacterPrefabs.Enemy)]
    public void AChunkCharacterShowsItsStandInUntilActivatedAndThenOnlyItsSkin(string path)
    {
        using var scope = new CombatScope();
        var character = Placed<KillableRagdoll>(path, new Vector3(0, 0, 8));
        var standIn = character.GetComponent<FigureRig>()!;
        scope.Frames(1);
        Assert.All(standIn.PartNames, part => Assert.True(standIn.TryGetPart(part, out var p) && p.ActiveSelf));

        character.Activate();
        scope.Frames(1);

        // Assert.All passes on an empty collection, so without this line a rig with no parts would
        // satisfy the check below.
        Assert.NotEmpty(standIn.PartNames);
        Assert.All(standIn.PartNames, part => Assert.True(standIn.TryGetPart(part, out var p) && !p.ActiveSelf));
    }

    [Fact]
    public void ItIsAHostageOnTheHostageLayerThatCallsForHelpOnlyWhileItLives()
    {
        using var scope = new CombatScope();
        // With immortality off, the full damage below can kill the hostage.
        scope.Remote[RemoteKeys.ImmortalHostage] = 0;
        var hostage = Placed(scope, new Vector3(0, 0, 8));
        Assert.Equal(Layers.Hostage, hostage.GameObject.Layer);
        Assert.Equal(HealthType.Hostage, hostage.HealthType);
        hostage.Prepare(); // its chunk is next in play: the waiting figure gets its skin
        Assert.NotNull(hostage.SkinContainer);
        // Having a skin is not enough to call for help: the banner stays hidden until Activate and
        // goes away again with the death.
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
        // The component is added while the object is still inactive, so the hostage can find it on
        // waking, before Prepare makes the skin.
        var hostage = Placed(scope, new Vector3(0, 0, 8), go => go.AddComponent<HostageHealthTypeSecondary>());
        Assert.Equal(HealthType.HostageSecondary, hostage.HealthType);
        hostage.Prepare(); // its chunk is next in play: the waiting figure gets its skin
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
        // Kinematic, so physics cannot shift the barrel during the frames before the blast and the
        // distance to the hostage stays at 1.2.
        barrel.GetComponent<Rigidbody>()!.IsKinematic = true;
        var hostage = Placed(scope, new Vector3(0, 0, 8));
        hostage.Activate();
        var downs = new List<HostageDownEvent>();
        GlobalEventDispatcher.Instance.AddListener<HostageDownEvent>(downs.Add);
        scope.Frames(2);

        new ExplosionManager(scope.Camera).ExplodeExplosive(barrel, projectile);

        Assert.Equal(dies, hostage.IsKilled);
        // Counting the events, rather than only checking the flag, also catches a death reported
        // twice or one reported for a hostage that survived.
        Assert.Equal(dies ? 1 : 0, downs.Count);
        if (dies) Assert.Equal(DamageCause.Explosion, downs[0].DamageCause);
    }
}
