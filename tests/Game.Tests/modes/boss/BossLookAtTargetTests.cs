using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Modes.Boss;
using T = Chunkshot.Game.Modes.Boss.CameraRigLookAt.ELookAtTargetType;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>The look-at, teleport and point-at-camera helpers in the real boss scene.</summary>
public class BossLookAtTargetTests
{
    [Fact]
    public void Each_target_type_resolves_to_the_boss_scene_object_and_a_teleport_lands_on_it()
    {
        using var scene = new BossSceneScope();
        scene.Load();
        scene.Player().Begin();
        var links = Data.SceneLinks;
        var boss = links.BossMode!;
        // The chunk's vantage point, the time-out cut-scene's camera spot.
        var targets = new List<BossTeleportTarget>();
        // Exactly one target may be active at this point, or the vantage below would be ambiguous.
        GameObject.FindActive(targets);
        var vantage = Assert.Single(targets).Transform;
        var expected = new (T Type, Transform? Target)[]
        {
            (T.Player, links.Player?.Transform), // a boss scene may have no player figure: then none
            (T.Helicopter, boss.HelicopterParent),
            (T.Boss, boss.PatternController?.Boss?.CameraTarget),
            (T.Hostage, null),
            (T.Finish, null),
            (T.TeleportTarget, vantage),
            (T.None, null),
        };
        // Picks the Helicopter and Boss rows. The comparison below also passes when both sides are
        // null, so these two must be shown to exist first.
        Assert.All(expected.Skip(1).Take(2), e => Assert.True(e.Target != null, $"the scene has a {e.Type}"));
        foreach (var (type, target) in expected)
            Assert.True(ReferenceEquals(target, CameraRigLookAt.GetLookAtTargetTransform(type)), $"{type}");

        // The first target found wins: a second one placed later changes nothing.
        var marker = vantage;
        // Placed away from the first marker, so that the jump below also shows which of the two
        // was used.
        new GameObject("Landing").AddComponent<BossTeleportTarget>().Transform.Position = new System.Numerics.Vector3(3f, 4f, 5f);
        Assert.Same(marker, CameraRigLookAt.GetLookAtTargetTransform(T.TeleportTarget));

        var jumper = new GameObject("Jumper");
        var teleport = jumper.AddComponent<BossTeleportTo>();
        // The type is set before the object is switched off and on, because the jump is expected
        // on that re-enabling.
        teleport._targetType = T.TeleportTarget;
        jumper.SetActive(false);
        jumper.SetActive(true);
        Assert.Equal(marker.Position, jumper.Transform.Position);

        var pointer = new GameObject("Pointer");
        pointer.Transform.Position = boss.PatternController!.LevelCamera!.Transform.Position + new System.Numerics.Vector3(12f, -3f, 7f);
        var point = pointer.AddComponent<PointOnCamera>();
        scene.Scope.Host.RunFrames(2);
        // The camera position is read again after the frames, as the camera may have moved since
        // the pointer was placed.
        var camera = boss.PatternController!.LevelCamera!.Transform.Position;
        var facing = System.Numerics.Vector3.Normalize(camera - pointer.Transform.Position);
        // A dot product of unit vectors above 0.99 allows about 8 degrees between them.
        Assert.True(System.Numerics.Vector3.Dot(facing, pointer.Transform.Forward) > 0.99f, $"the pointer faces the level camera: {pointer.Transform.Forward} toward {facing}, watching {point._cameraTransform?.GameObject.Name}");
    }
}
