/*
 * Checks that the boss behaviour starts each sweep with a clean set of hits. The same behaviour
 * sweeps twice, and between the sweeps one of the two targets is moved out of reach, so a hit
 * remembered from the first sweep would show up as an extra shot request.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Debug.Bot.Checkers;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Debug.Bot;

public sealed class BotSweepTests
{
    private static readonly Vector3 CameraAt = new(0f, 1f, -5f);

    private static GameObject Block(string name, int layer, Vector3 at)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = at;
        go.AddComponent<BoxCollider>().Size = Vector3.One;
        return go;
    }

    [Fact]
    public void The_boss_checker_shoots_only_what_this_sweep_touched_never_an_older_hit()
    {
        using var scope = new CombatScope();
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        camera.Transform.Position = CameraAt;
        var shield = new GameObject("Shield");
        shield.Transform.Position = new Vector3(0f, 1f, 0f);
        Block("Near", Layers.Explosive, new Vector3(0f, 1f, 6f));
        var far = Block("Debris", Layers.Debris, new Vector3(3f, 1f, 10f));
        scope.Frames(1);
        Physics.SyncTransforms();
        var requested = new List<string?>();
        GlobalEventDispatcher.Instance.AddListener<ShootRequestEvent>(e => requested.Add(e.HitInfo.Collider?.GameObject.Name));
        var boss = new PlayerBossModeBehaviour();

        boss.Action(shield);
        // Sorted before comparing, so the order of the two shots is left open.
        Assert.Equal(["Debris", "Near"], requested.Order());

        // The debris leaves the sweep for a place further along the camera's old line to it: a stale entry would still hit it.
        far.Transform.Position = CameraAt + 4f * (new Vector3(3f, 1f, 10f) - CameraAt);
        // The debris now stands at (12, 1, 55): four times the offset (3, 0, 15) from the camera,
        // so the direction is the same but the distance is far greater.
        scope.Frames(1);
        Physics.SyncTransforms();
        // Emptied so that the list holds the second sweep alone, while boss.Shots goes on
        // counting: two shots, then one, make 3.
        requested.Clear();
        boss.Action(shield);

        Assert.Equal(["Near"], requested);
        Assert.Equal(3, boss.Shots);
    }
}
