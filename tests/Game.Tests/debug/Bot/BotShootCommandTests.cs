/*
 * Checks which object the bot's shot is aimed at when something else stands on the line to its
 * target. Each row sets up the target and at most one other box, executes a ShootCommand and
 * collects the ShootRequestEvents it sends. A wall does not stop the shot, a nearer explosive or
 * debris takes it over, and a hostage on the line, even behind the target, cancels it.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Debug.Bot.Commands;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Debug.Bot;

public sealed class BotShootCommandTests
{
    private static GameObject Block(string name, int layer, float z)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(0f, 1f, z);
        go.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 1f);
        return go;
    }

    // (what stands on the line from the camera at z = 0 to the target at z = 10, and where; the shot's target or none)
    public static TheoryData<string, int, float, string?> Lines => new()
    {
        { "nothing", -1, 0f, "Target" },
        { "a wall in front", Layers.Hard, 5f, "Target" },
        { "a hostage in front", Layers.Hostage, 5f, null },
        { "a hostage behind", Layers.Hostage, 15f, null },
        { "an explosive in front", Layers.Explosive, 5f, "Other" },
        { "debris in front", Layers.Debris, 5f, "Other" },
        { "an enemy behind", Layers.Enemy, 15f, "Target" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_shot_goes_to_the_nearest_enemy_explosive_or_debris_and_never_near_a_hostage(string what, int layer, float z, string? shot)
    {
        using var scope = new CombatScope();
        Block("Target", Layers.Enemy, 10f);
        // The layer -1 marks the row with no second box.
        if (layer >= 0) Block("Other", layer, z);
        scope.Frames(1);
        // Makes the physics world take over the new positions before the command casts its ray.
        Physics.SyncTransforms();
        var requested = new List<string?>();
        GlobalEventDispatcher.Instance.AddListener<ShootRequestEvent>(e => requested.Add(e.HitInfo.Collider?.GameObject.Name));

        // The target point comes first and the camera position second. A box at z = 5 has its
        // front at 4.5, ahead of the target's at 9.5.
        new ShootCommand(new Vector3(0f, 1f, 10f), new Vector3(0f, 1f, 0f)).Execute();

        string?[] expected = shot == null ? [] : [shot];
        Assert.True(expected.SequenceEqual(requested), $"{what}: shot at [{string.Join(", ", requested)}]");
    }
}
