/*
 * Plays shipped cover chunks to check their props: drawbridges, a second hostage, shields and
 * knocking doors. The drawbridge tests let the scripted player run the whole level and watch the
 * hostage on the way. The shield tests wait until the hostage is running, then set off barrels
 * beside it through Blast. The door test loads the scene only to have a hostage to measure from.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>Shipped cover chunks with obstacles, second hostages and shields, played in the real scene headlessly.</summary>
public class CoverPropSceneTests
{
    // Blasts spare hostages by default; these tests want the blast that would kill one.
    private const string MortalHostage = "{\"aim_autoshoot\": 0, \"immortal_hostage\": 0}";

    [Fact]
    public void A_level_with_a_second_hostage_and_a_drawbridge_is_won_by_taps_on_the_enemies_and_the_button()
    {
        using var level = new CoverChunkLevel("Cover_MultiHostage_04");
        var pattern = level.Pattern;
        var bridge = pattern.GameObject.GetComponentInChildren<ObstacleLogicBridge>()!;
        var held = false;
        // The stop condition doubles as a probe: it looks for a RunBlocker on the hostage each
        // time it is asked, and held keeps the first sighting even if the blocker is gone by the
        // end.
        level.Player.PlayUntil(() =>
        {
            held |= pattern.Agent!.GetComponent<RunBlocker>() != null;
            return level.Won || level.Lost || level.Game.IsGameOver;
        }, shoot: true, maxFrames: 60 * 90);

        Assert.True(level.Won, $"the level was lost ({CoverTapPlayer.Level?.LoseReason}) after {level.Player.Taps} taps");
        // Checked after the win, so a lost level is reported with its reason and not as an
        // unfinished bridge.
        Assert.True(bridge.IsFinished && bridge.Lowered);
        // The deck swung down flat across the canal.
        Assert.True(System.Numerics.Vector3.Dot(bridge._deck!.Up, System.Numerics.Vector3.UnitY) > 0.99f, $"the deck stands at {bridge._deck.LocalEulerAngles}");
        Assert.True(held, $"the hostage never waited at the drawbridge: {pattern.GetName()} at {pattern.Agent!.Transform.Position} after {level.Player.Frames} frames, bridge at {bridge.Transform.Position}");
        var second = Assert.Single(pattern.SecondaryHostages);
        Assert.True(second.WasMoving);
        Assert.False(second.Hostage!.IsKilled);
        // The main hostage and the second one make two.
        Assert.Equal(2, pattern.RunningHostages);
    }

    [Fact]
    public void A_drawbridge_whose_button_only_a_blast_presses_holds_the_hostage_until_the_barrel_beside_it_is_shot()
    {
        using var level = new CoverChunkLevel("Cover_Street_07");
        var pattern = level.Pattern;
        var bridge = pattern.GameObject.GetComponentInChildren<ObstacleLogicBridge>()!;
        // IsNotType compares the exact type while IsAssignableFrom also accepts subclasses, so the
        // pair rules out the any-hit button and still allows variants of the explosion button.
        Assert.IsNotType<ButtonAnyActivated>(bridge.Button);
        Assert.IsAssignableFrom<ButtonExplosionActivated>(bridge.Button);
        var explosives = new List<Explosive>();
        pattern.GameObject.GetComponentsInChildren(explosives);
        // The barrel nearest to the button is taken as the one that has to press it. It is picked
        // before play, while the props stand where the chunk put them.
        var barrel = explosives
            .OrderBy(e => System.Numerics.Vector3.Distance(e.Transform.Position, bridge.Button!.Transform.Position)).First();
        var held = false;
        level.Player.PlayUntil(() =>
        {
            held |= pattern.Agent!.GetComponent<RunBlocker>() != null;
            return level.Won || level.Lost || level.Game.IsGameOver;
        }, shoot: true, maxFrames: 60 * 90);

        Assert.True(level.Won, $"the level was lost ({CoverTapPlayer.Level?.LoseReason}) after {level.Player.Taps} taps");
        Assert.True(held, "the hostage never waited at the drawbridge");
        Assert.True(barrel.HasExploded);
        Assert.True(bridge.IsFinished && bridge.Lowered);
    }

    /// <summary>
    /// One booster has to cover both blasts: the first raises the shield and brings the count from
    /// 1 to 0, and the second meets the same shield, so Activations stays at 1.
    /// </summary>
    [Fact]
    public void A_shielded_hostage_survives_a_blast_beside_it_and_one_more_after_its_last_booster()
    {
        using var level = new CoverChunkLevel("Cover_Default_04", shields: 1, MortalHostage);
        var pattern = level.Pattern;
        var hostage = pattern.Agent!.Hostage!;
        var shield = pattern.Agent.GetComponentInChildren<CoverModeShieldBulletproofActivator>();
        Assert.NotNull(shield);
        // Waits up to 600 frames, without shooting, for the hostage to have moved and for shooting
        // to be allowed, so the blast hits a level in play.
        level.Player.PlayUntil(() => pattern.Agent.WasMoving && level.Game.CanShoot, shoot: false, maxFrames: 600);

        Blast(level, hostage);
        Assert.False(hostage.IsKilled, "the first blast killed the shielded hostage");
        Assert.True(shield!.IsActive);
        Assert.Equal(0, Var.ShieldBoosterCount);

        // The shield is still up, raised with the last booster: it takes this blast too.
        Blast(level, hostage);
        Assert.False(hostage.IsKilled, "a blast while the shield was up killed the hostage");
        Assert.Equal(1, shield.Activations);
    }

    /// <summary>
    /// The counterpart of the shield test: same chunk, same settings and same blast, but no
    /// booster. It shows that the blast is deadly, without which surviving it would prove nothing.
    /// </summary>
    [Fact]
    public void Without_a_shield_the_same_blast_kills_the_hostage()
    {
        using var level = new CoverChunkLevel("Cover_Default_04", shields: 0, MortalHostage);
        var hostage = level.Pattern.Agent!.Hostage!;
        level.Player.PlayUntil(() => level.Pattern.Agent!.WasMoving && level.Game.CanShoot, shoot: false, maxFrames: 600);
        Blast(level, hostage);
        Assert.True(hostage.IsKilled);
    }

    // A barrel going off a metre from the hostage, asked for as the level's props ask.
    private static void Blast(CoverChunkLevel level, Hostage hostage)
    {
        var barrel = GameObject.Instantiate(Templates.Get("Chunks/Explosives/Barrel")!);
        barrel.Transform.Position = hostage.Transform.Position + new Vector3(1f, 0, -0.6f);
        // Lets the new barrel live through one frame at its place before it is asked to explode.
        level.Scope.Host.RunFrames(1);
        ShouldExplodeEvent.Request(barrel.GetComponent<Explosive>()!);
        // Gives the explosion 20 frames to play out before the caller looks at the hostage.
        level.Scope.Host.RunFrames(20);
    }

    // The knock comes each time the door shows up within 8 m of the hostage, and never farther out.
    [Theory]
    [InlineData(3f, 1)]
    [InlineData(7.9f, 1)]
    [InlineData(8f, 0)]
    [InlineData(20f, 0)]
    public void A_door_knocks_when_it_shows_up_within_eight_metres_of_the_hostage(float away, int knocks)
    {
        using var scene = new CoverSceneScope();
        scene.Load();
        var hostage = Data.SceneLinks.Cover!.PatternController!.Agent!;
        var door = new GameObject("Door");
        // The door is placed and given its component while inactive, so its first showing happens
        // at the final distance.
        door.SetActive(false);
        door.Transform.Position = hostage.Transform.Position + new Vector3(0f, 0f, away);
        var knock = door.AddComponent<DoorKnockSound>();
        // The sound count is compared with this starting value, since the sound may have been
        // played before. Without an audio manager it is 0 and the sound check is skipped.
        var played = Chunkshot.Game.Core.Audio.AudioManager.instance?.GetSoundEffect(Chunkshot.Game.Core.Audio.Sounds.DoorKnock)?.Count ?? 0;

        door.SetActive(true);
        Assert.Equal(knocks, knock.Knocks);
        if (Chunkshot.Game.Core.Audio.AudioManager.instance is { } audio)
            Assert.Equal(played + knocks, audio.GetSoundEffect(Chunkshot.Game.Core.Audio.Sounds.DoorKnock)!.Count);
        // Hiding and showing the door again must repeat the result: 1 knock becomes 2, and 0 stays
        // 0.
        door.SetActive(false);
        door.SetActive(true);
        Assert.Equal(2 * knocks, knock.Knocks);
    }
}
