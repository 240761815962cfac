/*
 * Tests the tween shortcuts on Transform: moves, rotations, scaling, shakes and punches. They
 * check the space and axis each one works in, how several tweens share one transform, and that the
 * transform acts as the target for Kill. Others cover what happens when the object is destroyed,
 * and that equal seeds give equal shakes. Most play to a known time and compare the transform with
 * a value worked out by hand.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Engine.Tests.Tweening;

public class TransformTweenTests : TweenFixture
{
    /// <summary>
    /// Parents first, without keeping the world position, so the given position is always read as
    /// local to the parent.
    /// </summary>
    private static Transform Make(Vector3 position, Transform? parent = null)
    {
        var t = new GameObject("t").Transform;
        if (parent is not null) t.SetParent(parent, false);
        t.LocalPosition = position;
        return t;
    }

    /// <summary>
    /// Compares by angle rather than by component, because a quaternion and its negative are the
    /// same rotation. The failure message shows Euler angles, which are easier to read.
    /// </summary>
    private static void Near(Quaternion expected, Quaternion actual) =>
        Assert.True(Rotations.Angle(expected, actual) < 0.05f, $"{Rotations.ToEuler(actual)} vs {Rotations.ToEuler(expected)}");

    [Fact]
    public void MovesInWorldAndLocalSpaceAndPerAxis()
    {
        var parent = Make(new Vector3(10, 0, 0));
        var child = Make(Vector3.Zero, parent);
        var other = Make(new Vector3(1, 2, 3));
        // Created before the parent's tween and so stepped first. World x = 12 becomes local x = 2
        // while the parent is still at y = 0; in the reverse order the child would end at local y
        // = -4.
        child.TweenMove(new Vector3(12, 0, 0), 1f).SetEase(Ease.Linear);
        parent.TweenLocalMove(new Vector3(10, 4, 0), 1f).SetEase(Ease.Linear);
        // Two tweens drive the same transform at once. Each may write only its own axis, or one
        // would undo the other and x would not stay 1.
        other.TweenLocalMoveY(6f, 1f).SetEase(Ease.Linear);
        other.TweenMoveZ(5f, 1f).SetEase(Ease.Linear);
        Play(1f);
        Assert.Equal(new Vector3(10, 4, 0), parent.Position);
        Assert.Equal(new Vector3(2, 0, 0), child.LocalPosition);
        Assert.Equal(new Vector3(1, 6, 5), other.Position);
    }

    [Fact]
    public void RotateModes()
    {
        // A start turned about Z makes the world and local Y axes differ, so the two add modes
        // give different results.
        var start = Rotations.Euler(0, 0, 90);
        var fast = Make(Vector3.Zero);
        var beyond = Make(Vector3.Zero);
        var world = Make(Vector3.Zero);
        var local = Make(Vector3.Zero);
        world.Rotation = local.Rotation = start;
        fast.TweenRotate(new Vector3(0, 360, 0), 1f).SetEase(Ease.Linear);
        beyond.TweenRotate(new Vector3(0, 360, 0), 1f, RotateMode.FastBeyond360).SetEase(Ease.Linear);
        world.TweenRotate(new Vector3(0, 90, 0), 1f, RotateMode.WorldAxisAdd).SetEase(Ease.Linear);
        local.TweenLocalRotate(new Vector3(0, 90, 0), 1f, RotateMode.LocalAxisAdd).SetEase(Ease.Linear);
        Play(0.5f);
        // A turn of 360 degrees ends where it began, so the default mode has nothing to do.
        // FastBeyond360 really makes the turn and is at 180 degrees half way.
        Near(Quaternion.Identity, fast.Rotation);
        Near(Rotations.Euler(0, 180, 0), beyond.Rotation);
        // A world-axis turn is multiplied on the left of the start rotation, a local-axis turn on
        // the right.
        Near(Rotations.Euler(0, 45, 0) * start, world.Rotation);
        Near(start * Rotations.Euler(0, 45, 0), local.Rotation);
        Play(0.5f);
        Near(Quaternion.Identity, beyond.Rotation);
        Near(Rotations.Euler(0, 90, 0) * start, world.Rotation);
    }

    [Fact]
    public void QuaternionRotateAndScale()
    {
        var t = Make(Vector3.Zero);
        t.TweenLocalRotate(Rotations.Euler(90, 0, 0), 1f);
        t.TweenScale(3f, 1f);
        Play(1f);
        Near(Rotations.Euler(90, 0, 0), t.LocalRotation);
        Assert.Equal(new Vector3(3), t.LocalScale);
    }

    [Fact]
    public void KillByTransformStopsItsShortcutsAndSequences()
    {
        var a = Make(Vector3.Zero);
        var b = Make(Vector3.Zero);
        a.TweenMove(Vector3.One, 1f);
        a.TweenShakeRotation(1f, 30f, seed: 2);
        Tweens.Sequence().AppendInterval(0.1f).Append(a.TweenScale(2f, 1f));
        b.TweenMove(Vector3.One, 1f);
        // Move, shake and the sequence make three. The sequence is reached through the scale tween
        // inside it, and its waiting interval goes with it.
        Assert.Equal(3, Tweens.Kill(a));
        Play(0.5f);
        // Killed before the first step, so none of them has written to the transform.
        Assert.Equal(Vector3.Zero, a.Position);
        Assert.Equal(Vector3.One, a.LocalScale);
        Assert.NotEqual(Vector3.Zero, b.Position);
        Assert.Equal(1, Tweens.ActiveCount);
    }

    [Fact]
    public void DestroyingTheObjectEndsItsTweens()
    {
        var t = Make(Vector3.Zero);
        var killed = false;
        t.TweenMove(Vector3.One, 1f).OnKill(() => killed = true);
        GameObject.Destroy(t.GameObject);
        // Destroy takes effect with the frame rather than at the call, so a frame has to run
        // before the tweens are stepped.
        Host.RunFrames(1);
        Play(0.1f);
        Assert.True(killed);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void SeededShakesAndPunchesOfTransformsRepeatAndReturn()
    {
        var a = Make(new Vector3(1, 1, 1));
        var b = Make(new Vector3(1, 1, 1));
        a.TweenShakePosition(0.5f, 0.3f, seed: 11);
        b.TweenShakePosition(0.5f, 0.3f, seed: 11);
        a.TweenPunchRotation(new Vector3(0, 0, 20), 0.5f);
        b.TweenPunchRotation(new Vector3(0, 0, 20), 0.5f);
        a.TweenPunchScale(new Vector3(0.5f), 0.5f);
        b.TweenPunchScale(new Vector3(0.5f), 0.5f);
        var moved = false;
        // 40 steps are about 0.67 s, past the 0.5 s of each tween, so the loop also covers their
        // end and the return to rest.
        for (var i = 0; i < 40; i++)
        {
            Tweens.Step(1f / 60f, 1f / 60f);
            Assert.Equal(a.LocalPosition, b.LocalPosition);
            Assert.Equal(a.LocalRotation, b.LocalRotation);
            // Two transforms that never moved would also be equal, so the test has to prove that
            // the shake did something.
            moved |= a.LocalPosition != Vector3.One;
        }
        Assert.True(moved);
        Assert.Equal(0, Tweens.ActiveCount);
        Assert.Equal(Vector3.One, a.LocalPosition);
        Near(Quaternion.Identity, a.LocalRotation);
        Assert.Equal(Vector3.One, a.LocalScale);
    }
}
