using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Explosions;

namespace Chunkshot.Game.Tests.Gameplay;

public class BlastShieldTests
{
    [Theory]
    [InlineData(true, 1, true, true)]    // a running hostage with a shield and shields in stock: shielded
    [InlineData(true, 0, true, false)]   // no shields left: hurt
    [InlineData(true, 3, false, false)]  // no activator on the hostage: hurt
    [InlineData(false, 3, true, false)]  // a standing hostage never raises it: hurt
    public void A_running_hostage_raises_its_shield_toward_the_blast_instead_of_being_hurt(bool running, int shields, bool activator, bool shielded)
    {
        using var scope = new CombatScope();
        scope.Remote[RemoteKeys.ImmortalHostage] = 0;
        Var.ShieldBoosterCount = shields;
        var bomb = scope.Barrel(new Vector3(0, 0, 10));
        bomb.GetComponent<Rigidbody>()!.IsKinematic = true;
        bomb.RunningAgentExplosionRadius = 5f;
        var c = bomb.GetCenter();
        var hostage = ProbeKillable.At(c + new Vector3(1.5f, 0, 0), Layers.Hostage, running ? ExplosionManager.RunningAgentTag : "Untagged");
        RecordingShieldActivator? shield = null;
        if (activator)
        {
            var holder = new GameObject("Shield");
            holder.Transform.SetParent(hostage.Transform, false);
            shield = holder.AddComponent<RecordingShieldActivator>();
        }
        var enemy = ProbeKillable.At(c + new Vector3(-1.5f, 0, 0));
        scope.Frames(1);

        new ExplosionManager(scope.Camera).ExplodeExplosive(bomb, false);

        Assert.Equal(shielded ? 0 : 1, hostage.Blasts.Count);
        Assert.Single(enemy.Blasts); // the blast goes on with its other colliders
        Assert.Equal(shielded ? 1 : 0, shield?.Directions.Count ?? 0);
        if (!shielded) return;
        var toBlast = Vector3.Normalize(shield!.Directions[0]);
        var expected = Vector3.Normalize(c - hostage.GetComponentInChildren<Collider>()!.Bounds.Center);
        Assert.True(Vector3.Dot(toBlast, expected) > 0.999f);
        Assert.Equal(shields, Var.ShieldBoosterCount); // spending the booster is the activator's part
    }
}
