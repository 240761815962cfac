/*
 * Checks how a brain picks one virtual camera and carries its own transform and lens over to it.
 * The tests place cameras with the fixture's helpers and, where time matters, step the brain
 * through ManualUpdate with explicit seconds, so results do not hang on the clock. A change of
 * priority or activation shows up at the next ManualUpdate, which is why each change is followed
 * by a step, often of zero length. The last two tests only look up a blend with BlendBetween and
 * never step the brain.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Tests.Cameras;

public class CameraBrainTests : CameraFixture
{
    // Camera A at the origin looking +Z with fov 40; camera B 10 m along +X looking +X with fov 80.
    [Theory]
    [InlineData(CameraBlendStyle.Linear, 1.0f, 0.5f)]
    [InlineData(CameraBlendStyle.Linear, 0.5f, 0.25f)]
    [InlineData(CameraBlendStyle.EaseInOut, 1.0f, 0.5f)]
    [InlineData(CameraBlendStyle.EaseInOut, 0.5f, 0.15625f)]
    [InlineData(CameraBlendStyle.EaseIn, 1.0f, 0.25f)]
    [InlineData(CameraBlendStyle.EaseOut, 1.0f, 0.75f)]
    public void BlendWeighsTheTwoCamerasByItsCurve(CameraBlendStyle style, float elapsed, float weight)
    {
        var a = MakeCamera("A", Vector3.Zero, 0f, fov: 40f, priority: 10);
        var b = MakeCamera("B", new Vector3(10, 0, 0), 90f, fov: 80f, priority: 5);
        // The blend lasts 2 s, so elapsed 0.5 is u = 0.25; EaseInOut then gives 3u^2 - 2u^3 =
        // 0.1875 - 0.03125 = 0.15625.
        var (brain, lens) = MakeBrain(new CameraBlendDefinition(style, 2f));
        // A has to be live before B is raised, or B would be the first camera and there would be
        // nothing to blend from.
        brain.ManualUpdate(0.1f);
        Assert.Same(a, brain.ActiveVirtualCamera);

        b.Priority = 20;
        brain.ManualUpdate(0.1f); // the blend starts here, at weight 0
        AssertNear(Vector3.Zero, brain.Transform.Position);
        brain.ManualUpdate(elapsed);

        Assert.True(brain.IsBlending);
        AssertNear(new Vector3(10 * weight, 0, 0), brain.Transform.Position);
        // The field of view follows the same weight as the position: at weight 0.25 it is 40 + 10
        // = 50.
        Assert.Equal(40f + 40f * weight, lens.FieldOfView, 3);
        // The angle must grow in step with the weight. Blending quaternion components linearly
        // would give about 21.6 degrees instead of 22.5 at weight 0.25.
        Assert.Equal(90f * weight, Rotations.Angle(Quaternion.Identity, brain.Transform.Rotation), 1);

        // Two more seconds outlast the 2 s blend whatever part of it has already run.
        brain.ManualUpdate(2f);
        Assert.False(brain.IsBlending);
        AssertNear(new Vector3(10, 0, 0), brain.Transform.Position);
        Assert.Equal(80f, lens.FieldOfView, 3);
    }

    [Fact]
    public void PriorityChangesSwitchTheLiveCamera()
    {
        var a = MakeCamera("A", Vector3.Zero, priority: 10);
        var b = MakeCamera("B", new Vector3(0, 5, 0), priority: 5);
        var (brain, _) = MakeBrain(CameraBlendDefinition.Cut);
        var switches = new List<(string to, string? from)>();
        // The handler receives the new camera first; the previous one is null on the first
        // activation.
        brain.CameraActivated += (to, from) => switches.Add((to.Name, from?.Name));

        brain.ManualUpdate(0.1f);
        b.Priority = 11;
        brain.ManualUpdate(0.1f);
        Assert.Same(b, brain.ActiveVirtualCamera);
        AssertNear(new Vector3(0, 5, 0), brain.Transform.Position); // a cut: no blend
        // Dropping to 0 puts B under A's 10, so A takes over again without being touched.
        b.Priority = 0;
        brain.ManualUpdate(0.1f);
        Assert.Same(a, brain.ActiveVirtualCamera);

        Assert.Equal(new[] { ("A", (string?)null), ("B", "A"), ("A", "B") }, switches);
    }

    [Fact]
    public void EqualPrioritiesGoToTheCameraActivatedLast()
    {
        // Both cameras keep the helper's default priority of 10, so only the order of activation
        // can decide.
        var a = MakeCamera("A", Vector3.Zero);
        var b = MakeCamera("B", Vector3.One);
        var (brain, _) = MakeBrain(CameraBlendDefinition.Cut);
        brain.ManualUpdate(0f);
        Assert.Same(b, brain.ActiveVirtualCamera);

        // Switching the object off and on counts as a new activation and moves A ahead of B.
        a.GameObject.SetActive(false);
        a.GameObject.SetActive(true);
        brain.ManualUpdate(0f);
        Assert.Same(a, brain.ActiveVirtualCamera);

        b.Prioritize();
        brain.ManualUpdate(0f);
        Assert.Same(b, brain.ActiveVirtualCamera);

        // B was the latest to be put first, but a disabled camera is not a candidate, so A wins.
        b.Enabled = false;
        brain.ManualUpdate(0f);
        Assert.Same(a, brain.ActiveVirtualCamera);
    }

    [Fact]
    public void TheBrainOnlyMovesWhenSteppedByHand()
    {
        MakeCamera("A", new Vector3(3, 4, 5));
        var (brain, _) = MakeBrain(CameraBlendDefinition.Cut);
        // Ordinary frames must leave the brain at the origin, although a camera is waiting at (3,
        // 4, 5).
        Host.RunFrames(5);
        AssertNear(Vector3.Zero, brain.Transform.Position);
        Assert.Null(brain.ActiveVirtualCamera);

        brain.ManualUpdate();
        AssertNear(new Vector3(3, 4, 5), brain.Transform.Position);
    }

    [Fact]
    public void AnInterruptedBlendContinuesFromWhereTheViewIs()
    {
        var a = MakeCamera("A", Vector3.Zero, priority: 10);
        var b = MakeCamera("B", new Vector3(10, 0, 0), priority: 5);
        var c = MakeCamera("C", new Vector3(0, 10, 0), priority: 1);
        var (brain, _) = MakeBrain(CameraBlendDefinition.Linear(2f));
        brain.ManualUpdate(0f);
        b.Priority = 20;
        // A zero step starts the blend from A to B at weight 0; the next full second brings it to
        // half of its 2 s.
        brain.ManualUpdate(0f);
        brain.ManualUpdate(1f);
        var midway = brain.Transform.Position; // (5, 0, 0)

        c.Priority = 30;
        brain.ManualUpdate(0f);
        AssertNear(midway, brain.Transform.Position); // no jump at the switch
        // The new blend has no source camera, because it starts from the view held at the switch
        // and not from A or B.
        Assert.Null(brain.ActiveBlend!.From);
        brain.ManualUpdate(1f);
        // One second is half of a fresh 2 s blend, so the view is at (2.5, 5, 0).
        AssertNear(Vector3.Lerp(midway, new Vector3(0, 10, 0), 0.5f), brain.Transform.Position);
    }

    [Theory]
    [InlineData("A", "B", 1f)] // exact pair
    [InlineData("X", "B", 2f)] // any camera into B
    [InlineData("A", "X", 3f)] // A into any camera
    [InlineData("X", "Y", 4f)] // any to any
    public void CustomBlendsMatchByNameMostSpecificFirst(string from, string to, float expectedDuration)
    {
        var (brain, _) = MakeBrain(CameraBlendDefinition.Linear(9f));
        // The rules go in from least to most specific, so taking the first match in the list would
        // return 4 for each row. The 9 s default would show up if no rule matched.
        brain.CustomBlends.Add(new CameraBlendRule(CameraBlendRule.AnyCamera, CameraBlendRule.AnyCamera, CameraBlendDefinition.Linear(4f)));
        // Null, "*" and AnyCamera all act as wildcards here; the A to X row can only get its 3 s
        // if null matches X.
        brain.CustomBlends.Add(new CameraBlendRule("A", null, CameraBlendDefinition.Linear(3f)));
        brain.CustomBlends.Add(new CameraBlendRule("*", "B", CameraBlendDefinition.Linear(2f)));
        brain.CustomBlends.Add(new CameraBlendRule("A", "B", CameraBlendDefinition.Linear(1f)));
        var f = MakeCamera(from, Vector3.Zero);
        var t = MakeCamera(to, Vector3.Zero);
        // For X into B both the any-to-any rule and the "*" rule fit, and the one that names B
        // wins with 2 s.
        Assert.Equal(expectedDuration, brain.BlendBetween(f, t).Duration);
    }

    [Fact]
    public void WithoutRulesTheDefaultBlendApplies()
    {
        var (brain, _) = MakeBrain(CameraBlendDefinition.EaseInOut(1.5f));
        var blend = brain.BlendBetween(MakeCamera("A", Vector3.Zero), MakeCamera("B", Vector3.Zero));
        Assert.Equal(CameraBlendStyle.EaseInOut, blend.Style);
        Assert.Equal(1.5f, blend.Duration);
    }
}
