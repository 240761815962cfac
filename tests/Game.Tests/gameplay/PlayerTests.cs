/*
 * Checks the player from start to death on a combat arena built by CombatScope and PlayerRig. The
 * tests cover the weapon aimed at the start, the making of the shield bubble, and a kill, which
 * switches off the animator, slows time and ends in a single event. Frames have to run after the
 * rig is built, before the player is used. The selected weapon lives in static player data, so the
 * test that changes it puts it back.
 */
using System.Numerics;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Tests.Gameplay;

public class PlayerTests
{
    // Two shipped weapons held differently, so their aim poses tell them apart.
    private static (int Selected, int Booster) TwoWeapons()
    {
        var infos = GlobalSettings.GetWeaponInfos();
        var first = infos[0];
        // The aim pose is what the weapon test compares, so the second weapon must differ in it;
        // if no weapon did, First would throw rather than let the test pass on equal poses.
        var other = infos.First(i => PlayerSkinAnimator.PosesFor(i).Aim != PlayerSkinAnimator.PosesFor(first).Aim);
        return (first.Id, other.Id);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtTheStartThePlayerAimsTheBoosterWeaponWhenOneIsGivenElseTheSelectedOne(bool booster)
    {
        using var scope = new CombatScope();
        int saved = Var.WeaponSkinInfoId;
        var (selected, boosterId) = TwoWeapons();
        try
        {
            Var.WeaponSkinInfoId = selected;
            // An id of -1 means that no booster is given, and the selected weapon must then be
            // used.
            GlobalSettings.BoosterWeaponId = booster ? boosterId : -1;
            var rig = new PlayerRig(scope);
            scope.Frames(2);
            rig.Player.StartGame();
            scope.Frames(30);

            int expected = booster ? boosterId : selected;
            Assert.Equal(expected, rig.Player.GetCurrentGunSkinInfo()!.Id);
            var aim = PlayerSkinAnimator.PosesFor(GlobalSettings.GetWeaponSkinInfo(expected)!).Aim;
            // The weapon's id alone would not show that the figure holds it properly, so the
            // animator's current state is compared with that weapon's aim pose too.
            Assert.True(rig.Player.GetSkinAnimator()!.GetCurrentStateInfo().IsName(aim),
                $"in {rig.Player.GetSkinAnimator()!.GetCurrentStateInfo().Name}, expected {aim}");
        }
        finally
        {
            Var.WeaponSkinInfoId = saved;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShieldBubbleIsMadeOnceUnderTheBodysShieldPoint(bool withShield)
    {
        using var scope = new CombatScope();
        var rig = new PlayerRig(scope, withShield);
        scope.Frames(1);
        Assert.Equal(withShield, rig.Player.HasShield);
        if (!withShield)
        {
            Assert.Null(rig.Player.Shield);
            return;
        }
        var bubble = Assert.IsType<PlayerRig.FakeBubble>(rig.Player.Shield);
        // The player must carry its own copy, since the prefab is only the pattern for it.
        Assert.NotSame(rig.Player._shieldPrefab, bubble.GameObject);
        // A body without a shield point falls back to the player's own transform.
        var point = rig.Skin.Body.TransformForShield ?? rig.Player.Transform;
        Assert.True(bubble.Transform.IsChildOf(point));
    }

    [Fact]
    public void ADeathGoesLimpSlowsTimeAndEndsInOneKillCameraFinish()
    {
        using var scope = new CombatScope();
        var rig = new PlayerRig(scope);
        var finishes = new List<GameOverReason>();
        GlobalEventDispatcher.Instance.AddListener<KillCameraFinished>(e => finishes.Add(e.Reason));
        scope.Frames(2);
        // Set before the kill so that the slow motion, which runs in scaled time, ends within the
        // eight seconds simulated below.
        rig.Player._killTime = 0.5f;

        rig.Player.Kill(new Vector3(0, 0, -1));
        Assert.True(rig.Player.IsDead);
        Assert.False(rig.Skin.Body.FullCollider.Enabled);
        Assert.False(rig.Player.GetSkinAnimator()!.Enabled);
        Assert.True(((PlayerSkinRagdoll)rig.Skin.Ragdoll).IsPhysical);
        Assert.Equal(1, ((PlayerRig.FakeBubble)rig.Player.Shield!).Kills);
        Assert.Equal(1, scope.Time.RequestCount);
        // The request must open with the curve's first value, before any frame has run.
        Assert.Equal(rig.Player._killTimescaleCurve.Evaluate(0f), scope.Time.GetRequestTimeScale(scope.Time.CurrentToken!.Value), 4);

        // A second kill of a dead player must add neither a time request nor, as the list at the
        // end shows, a second finish.
        rig.Player.Kill(Vector3.UnitX);
        scope.Frames(3);
        Assert.Equal(1, scope.Time.RequestCount);
        Assert.True(Chunkshot.Engine.Core.Time.TimeScale < 1f);
        // Scaled time runs slow, so the half second takes several real seconds.
        scope.Seconds(8f);
        Assert.Equal([GameOverReason.PlayerKilled], finishes);
        Assert.False(rig.Player.IsKillTimescale);
        // The player's slow-motion phase is over, yet its one time request is still held: the end
        // of the phase does not release it.
        Assert.Equal(1, scope.Time.RequestCount);
    }

    [Fact]
    public void AfterAWinAKillChangesNothing()
    {
        using var scope = new CombatScope();
        var rig = new PlayerRig(scope);
        var finishes = 0;
        GlobalEventDispatcher.Instance.AddListener<KillCameraFinished>(_ => finishes++);
        scope.Frames(2);
        // Deactivation is what a win does to the player here; the kill after it must leave
        // collider, animator and time alone and raise no event.
        rig.Player.Deactivate();
        rig.Player.Kill(Vector3.UnitZ);
        scope.Seconds(3f);
        Assert.True(rig.Skin.Body.FullCollider.Enabled);
        Assert.True(rig.Player.GetSkinAnimator()!.Enabled);
        Assert.Equal(0, scope.Time.RequestCount);
        Assert.Equal(0, finishes);
    }

    [Fact]
    public void AnEnemyBulletReachingThePlayerKillsItThroughTheDefaultSeam()
    {
        using var scope = new CombatScope();
        var rig = new PlayerRig(scope);
        scope.Frames(1);
        // The kill goes through the shared hook and not through the player's own method, so this
        // fails if the hook is not wired to the player.
        CombatNeighbours.KillPlayer(rig.Player, Vector3.UnitZ);
        Assert.True(rig.Player.IsDead);
    }
}
