/*
 * Checks which colliders fire a TriggerActivator, and that the zone placed in the real level
 * starts the accelerator. The first test builds a bare zone and hands it a collider directly, so
 * layer and tag filtering is tested without physics. The second plays the loaded scene with the
 * scripted player until the accelerator runs or the level ends.
 */
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>The trigger zone that wakes scene actions and the accelerator: which colliders set it off.</summary>
public class TriggerActivatorTests
{
    /// <summary>
    /// Each row holds a description, the collider's layer, its own tag, its root's tag and the
    /// expected result. An empty tag means the object keeps the tag it was created with.
    /// </summary>
    public static TheoryData<string, int, string, string, bool> Visitors => new()
    {
        { "the running hostage", Layers.Hostage, LevelTriggers.RunningAgentTag, "", true },
        { "a part of the hostage, the tag on its root", Layers.Hostage, "", LevelTriggers.RunningAgentTag, true },
        { "an enemy", Layers.Enemy, LevelTriggers.RunningAgentTag, "", false },
        { "an untagged body on the hostage layer", Layers.Hostage, "Untagged", "", false },
    };

    [Theory]
    [MemberData(nameof(Visitors))]
    public void Only_colliders_of_its_layers_with_its_tag_set_it_off(string what, int layer, string tag, string rootTag, bool fires)
    {
        var zone = new GameObject("Zone").AddComponent<TriggerActivator>();
        zone._tag = LevelTriggers.RunningAgentTag;
        zone._layer = LayerMaskCustom.Hostage;
        int fired = 0;
        zone.Triggered += () => fired++;
        var root = new GameObject("Root");
        if (rootTag.Length > 0) root.Tag = rootTag;
        var part = new GameObject("Part") { Layer = layer };
        if (tag.Length > 0) part.Tag = tag;
        // The part is parented before the call so that a tag found only on the root can count, as
        // in the second row.
        part.Transform.SetParent(root.Transform);

        zone.OnTriggerEnter(part.AddComponent<SphereCollider>());

        Assert.True((fired == 1) == fires, $"{what}: fired {fired} times");
    }

    [Fact]
    public void The_hostage_running_into_the_street_s_zone_sets_the_giant_s_accelerator_going()
    {
        using var scene = new DestroyBossSceneScope();
        scene.Load();
        var player = new DestroyBossTapPlayer(scene.Scope.Host);
        var game = player.Begin();
        var services = DestroyBossModeServices.Current!;

        // Game over and the win sequence also end the wait, so a lost run fails at once with its
        // message instead of playing out the limit of 3600 frames.
        player.PlayUntil(() => services.AcceleratorService.IsActive || game.IsGameOver || game.WinSequenceStarted, maxFrames: 60 * 60);

        Assert.True(services.AcceleratorService.IsActive, $"no acceleration after {player.Frames} frames (game over {game.IsGameOver})");
    }
}
