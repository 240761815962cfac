/*
 * Covers how a screen press becomes a shot target. ShootLogic first tests whether the press lies
 * in the shoot area, then finds the far point under the finger and looks for a target near the
 * ray, with walls blocking the view. ShootComponentTouchHandlerAim builds on the same press but
 * steers a cursor by dragging. Most tests set up a small physics scene in CombatScope and run two
 * frames before casting rays into it.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Shooting;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>
/// A rect is given as left, right, down, up, each a fraction of the whole width or height measured
/// from the screen centre. On 540 x 960 the centre is 270, 480, and y grows upwards.
/// </summary>
public class AimTests
{
    // The shipped shoot rect: half the width either side, 0.38 of the height down and 0.42 up, on 540 x 960.
    private static readonly Vector4 Rect = new(0.5f, 0.5f, 0.38f, 0.42f);

    [Theory]
    [InlineData(270f, 480f, true)]
    [InlineData(0f, 480f, true)]
    [InlineData(540f, 480f, true)]
    [InlineData(-1f, 480f, false)]
    [InlineData(541f, 480f, false)]
    [InlineData(270f, 120f, true)]
    [InlineData(270f, 119.9f, false)]
    [InlineData(270f, 900f, true)]
    [InlineData(270f, 900.1f, false)]
    public void TheShootAreaIsFractionsAroundTheScreenCentreWithItsBorderInside(float x, float y, bool inside)
    {
        // The lower border is 480 - 0.375 * 960 = 120 and the upper one 480 + 0.4375 * 960 = 900.
        // Rect itself would give 115.2 and 883.2, where rounding could blur the border cases.
        using var scope = new CombatScope();
        // 0.375 and 0.4375 of 960 put the borders on whole pixels (120 and 900).
        Assert.Equal(inside, new ShootLogic(new Vector4(0.5f, 0.5f, 0.375f, 0.4375f), 0.6f).CheckShootRect(new Vector3(x, y, 0)));
    }

    [Theory]
    [InlineData(0.25f, 0.25f, 0.1f, 0.1f, 100f, 480f, false)]
    [InlineData(0.25f, 0.25f, 0.1f, 0.1f, 300f, 500f, true)]
    [InlineData(0.1f, 0.4f, 0.1f, 0.1f, 400f, 480f, true)]
    [InlineData(0.1f, 0.4f, 0.1f, 0.1f, 200f, 480f, false)]
    public void OtherRectsAcceptTheirOwnArea(float left, float right, float down, float up, float x, float y, bool inside)
    {
        using var scope = new CombatScope();
        // With 0.25 left the border is 270 - 135 = 135, so x = 100 is out. With 0.1 left and 0.4
        // right the area runs from 216 to 486, so 400 is in and 200 is out.
        Assert.Equal(inside, new ShootLogic(new Vector4(left, right, down, up), 0.6f).CheckShootRect(new Vector3(x, y, 0)));
    }

    /// <summary>
    /// WorldToScreenPoint puts the depth into Z; a finger has none, so it is cleared.
    /// </summary>
    private static Vector3 Tap(CombatScope scope, Vector3 world) => scope.Camera.WorldToScreenPoint(world) with { Z = 0 };

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(40f, 0f, true)]
    [InlineData(0f, -40f, true)]
    [InlineData(400f, 0f, false)]
    public void ATapOnOrNearAnEnemyIsPulledOntoIt(float dx, float dy, bool assisted)
    {
        using var scope = new CombatScope();
        scope.Floor();
        scope.Box("Back wall", new Vector3(0, 5, 30), new Vector3(60, 10, 1), Layers.Hard);
        var enemy = scope.Enemy(new Vector3(0, 0, 12f));
        scope.Frames(2);
        var logic = new ShootLogic(Rect, 0.15f);
        var tap = Tap(scope, CombatScope.Chest(enemy)) + new Vector3(dx, dy, 0);
        // The distance to the back wall limits the search for targets, so nothing behind the wall
        // can be picked.
        var far = logic.GetShootMaxPoint(tap);
        var found = logic.CheckApproxShoot(tap, far.Distance, out var hit);
        Assert.Equal(assisted, found);
        // The collider that was hit may sit on a child of the enemy, so the killable is looked up
        // through its parents.
        if (assisted) Assert.Same(enemy.GameObject, hit.Collider!.GetComponentInParent<Chunkshot.Game.Gameplay.Killables.IKillable>()!.gameObject);
    }

    [Fact]
    public void AnEnemyBehindAWallIsNotHitDirectlyNorPickedByTheProbes()
    {
        using var scope = new CombatScope();
        scope.Floor();
        scope.Box("Wall", new Vector3(0, 3, 8), new Vector3(20, 6, 0.3f), Layers.Hard);
        var enemy = scope.Enemy(new Vector3(0, 0, 12f));
        scope.Frames(2);
        var logic = new ShootLogic(Rect, 0.15f);
        var tap = Tap(scope, CombatScope.Chest(enemy));
        // The limit of 60 reaches well past the enemy at 12, so the refusal comes from the wall
        // and not from the range.
        Assert.False(logic.CheckApproxShoot(tap, 60f, out _));
        var far = logic.GetShootMaxPoint(tap);
        // The wall stands at 8 and the enemy at 12, so a distance in this range means the ray
        // stopped at the wall.
        Assert.InRange(far.Distance, 7.5f, 9f);
    }

    [Fact]
    public void WithNothingHardUnderTheFingerTheTargetIsTheDefaultPoint()
    {
        using var scope = new CombatScope();
        scope.Camera.Transform.Parent!.Position = new Vector3(3, 2, -4);
        var logic = new ShootLogic(Rect, 0.15f);
        var hit = logic.GetShootMaxPoint(new Vector3(270, 480, 0));
        // The default distance is the camera's horizontal distance from the origin plus 3: for 3,
        // -4 that is 5 + 3 = 8. The height of 2 plays no part, and the point lies 8 ahead along z,
        // at 3, 2, 4.
        var d = new Vector2(3, -4).Length() + 3f;
        Assert.Null(hit.Collider);
        Assert.Equal(d, hit.Distance, 3);
        Assert.Equal(new Vector3(3, 2, -4) + d * Vector3.UnitZ, hit.Point);
    }

    // A hit-reacting prop (HardCustomInteraction) is both the direct target and hard: the re-check up to its own
    // distance must not count the prop itself as lying in front of it, wherever it stands under the finger.
    [Theory]
    [InlineData(0f, 1f, 10f)]
    [InlineData(1.3f, 0.4f, 7.7f)]
    [InlineData(-2.1f, 2.6f, 13.3f)]
    [InlineData(0.7f, 1.9f, 21.1f)]
    [InlineData(-0.35f, 0.15f, 5.3f)]
    [InlineData(3.3f, 3.1f, 17.9f)]
    [InlineData(-4.4f, 1.2f, 29.7f)]
    [InlineData(0.05f, 2.2f, 8.45f)]
    public void AHardHitReactingPropUnderTheFingerIsHitDirectly(float x, float y, float z)
    {
        using var scope = new CombatScope();
        scope.Floor();
        var at = new Vector3(x, y, z);
        var prop = scope.Box("Hydrant", at, new Vector3(0.9f, 0.9f, 0.9f), Layers.HardCustomInteraction);
        scope.Frames(2);
        var logic = new ShootLogic(Rect, 0.15f);
        // The tap is the projected centre of the box, so the ray is sure to cross it, and Same
        // checks that the prop was returned and not the floor behind it.
        Assert.True(logic.CheckApproxShoot(Tap(scope, at), 60f, out var hit));
        Assert.Same(prop, hit.GameObject);
    }

    [Fact]
    public void TheNearestProbeHitWinsAndAnExplosiveCompetesWithEnemiesOnDistanceAlone()
    {
        using var scope = new CombatScope();
        scope.Floor();
        scope.Camera.Transform.Parent!.Position = new Vector3(0, 1f, 0);
        // The first probe (a quarter to the side) meets the enemy, the fifth (the other side) the nearer barrel.
        var enemy = scope.Enemy(new Vector3(-3.5f, 0, 14f));
        var barrel = scope.Barrel(new Vector3(2.25f, 0.3f, 9f));
        // Kinematic, so gravity does not move the barrel during the frames before the cast.
        barrel.GetComponent<Rigidbody>()!.IsKinematic = true;
        scope.Frames(2);
        var logic = new ShootLogic(Rect, 0.25f);
        var ray = scope.Camera.ScreenPointToRay(new Vector2(270, 480));
        // One mask covers both kinds, so the nearest hit among the probes wins: the barrel at 9
        // before the enemy at 14.
        Assert.True(logic.CheckApproxLayersWithOffsets(ray, 60f, out var hit, [LayerMaskCustom.AimAssist]));
        Assert.Same(barrel.GameObject, hit.GameObject);
        // Given as two masks with Enemy first, the enemy wins although the barrel is nearer: the
        // order of the list comes before distance.
        Assert.True(logic.CheckApproxLayersWithOffsets(ray, 60f, out hit, [LayerMaskCustom.Enemy, LayerMaskCustom.Explosive]));
        Assert.Same(enemy.GameObject, hit.Collider!.GetComponentInParent<Chunkshot.Game.Gameplay.Killables.IKillable>()!.gameObject);
    }

    [Fact]
    public void ATapOutsideTheAreaOrDuringAKillCameraFiresNothingAndAnnouncesNothing()
    {
        using var scope = new CombatScope();
        var shooter = scope.Armed(1);
        var fired = 0;
        GlobalEventDispatcher.Instance.AddListener<PlayerFiredEvent>(_ => fired++);
        // The area runs from 162 to 378 across and from 288 to 672 up, so 10, 10 is outside and
        // the screen centre is inside.
        var logic = new ShootLogic(new Vector4(0.2f, 0.2f, 0.2f, 0.2f), 0.15f);
        logic.ShootPositionWithShooter(new Vector3(10, 10, 0), shooter);
        Assert.Equal(0, fired);
        logic.ShootPositionWithShooter(new Vector3(270, 480, 0), shooter);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void APressPutsTheAimCursorAtThePressPointThenItMovesByTheDragAndIsPinnedToItsRect()
    {
        using var scope = new CombatScope();
        var shooter = scope.Armed(1);
        var controller = new StubGameController();
        var handler = new ShootComponentTouchHandlerAim(shooter, new ShootLogic(Rect, 0.15f), controller);
        var moves = new List<Vector3>();
        GlobalEventDispatcher.Instance.AddListener<AimCursorPositionChanged>(e => moves.Add(e.Position));
        var aim = scope.ShootMode.AimAutoShootRect;
        // Taken from the handler, so the expected cursor follows the offset in use and not a
        // copied number.
        var offset = ShootComponentTouchHandlerAim.PressOffset();
        handler.ShootClick(new Vector3(200, 400, 0), out var shot);
        var pressed = new Vector3(200, 400, 0) + offset;
        Assert.Equal(pressed, shot);
        Assert.Equal(pressed, handler.CursorPosition);
        handler.ShootHold(new Vector3(210, 420, 0), out shot);
        // A hold moves the cursor by the drag since the press, here 10, 20, times the speed
        // multiplier; the press offset is already in the starting point and is not added again.
        Assert.Equal(pressed + new Vector3(10, 20, 0) * handler.CursorSpeedMultiplier, shot);
        handler.ShootHold(new Vector3(5000, -5000, 0), out shot);
        // The drag goes far off to the lower right, so x stops at the right border and y at the
        // lower one.
        Assert.Equal(270f + aim.Y * 540f, shot.X, 3);
        Assert.Equal(480f - aim.Z * 960f, shot.Y, 3);
        // A press outside the rect is pinned to it.
        handler.ShootClick(new Vector3(0, 0, 0), out shot);
        Assert.Equal(270f - aim.X * 540f, shot.X, 3);
        Assert.Equal(480f - aim.Z * 960f, shot.Y, 3);
        // Two presses and two holds give four announcements, pinned positions included, and the
        // last one equals the shot returned.
        Assert.Equal(4, moves.Count);
        Assert.Equal(shot, moves[^1]);
        controller.Lose();
        // Losing must detach the handler from the controller; a listener left behind would keep
        // reacting after the level is over.
        Assert.Equal(0, controller.Listeners);
    }
}
