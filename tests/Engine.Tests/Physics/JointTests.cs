/*
 * Tests the character, hinge and fixed joints by loading them and measuring how far the bodies
 * stray from what the joint allows. The solver is not expected to be exact, so the checks carry
 * tolerances: 5 cm of gap, 8 degrees of swing and 4 degrees of hinge angle. Bone builds the links
 * of the chain, and a parent has to exist before its child because the joint is connected on
 * creation.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;

namespace Chunkshot.Engine.Tests.Physics;

public class JointTests
{
    /// <summary>
    /// Without a parent the bone is the free root of the chain and gets no joint. Bones are 0.6
    /// high, so centres placed 0.6 apart put an anchor at -0.3 halfway between the two.
    /// </summary>
    private static Rigidbody Bone(string name, Vector3 at, Rigidbody? parent)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.15f;
        capsule.Height = 0.6f;
        var rb = go.AddComponent<Rigidbody>();
        rb.Mass = 3f;
        if (parent is null) return rb;
        var joint = go.AddComponent<CharacterJoint>();
        joint.ConnectedBody = parent;
        joint.Anchor = new Vector3(0, -0.3f, 0); // the bottom of this bone touches the top of its parent
        joint.Axis = Vector3.UnitY;
        joint.SwingAxis = Vector3.UnitX;
        joint.Swing1Limit = 30f;
        joint.Swing2Limit = 30f;
        return rb;
    }

    [Fact]
    public void ChainOfCharacterJointsStaysJoinedUnderAnImpulse()
    {
        using var t = Host();
        Box("floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        var pelvis = Bone("pelvis", new Vector3(0, 1.0f, 0), null);
        var spine = Bone("spine", new Vector3(0, 1.6f, 0), pelvis);
        var head = Bone("head", new Vector3(0, 2.2f, 0), spine);
        t.RunFrames(1);
        // Notes where each child's anchor lies in its parent's space while the chain is still
        // unloaded. Later frames map both points back to the world, and their distance is how far
        // the joint has come apart.
        var links = new[] { (spine, pelvis), (head, spine) }
            .Select(p => (child: p.Item1.Transform, parent: p.Item2.Transform,
                local: p.Item2.Transform.InverseTransformPoint(p.Item1.Transform.TransformPoint(new Vector3(0, -0.3f, 0)))))
            .ToArray();

        head.AddForce(new Vector3(25f, 10f, 5f), ForceMode.Impulse);
        var worstGap = 0f;
        var worstSwing = 0f;
        for (var i = 0; i < 150; i++)
        {
            t.RunFrames(1);
            foreach (var (child, parent, local) in links)
            {
                worstGap = MathF.Max(worstGap, Vector3.Distance(child.TransformPoint(new Vector3(0, -0.3f, 0)), parent.TransformPoint(local)));
                // The angle between the two up axes is the swing; twist about the bone does not
                // show in it. The clamp is needed because rounding can push the dot product just
                // past 1, where Acos gives NaN.
                worstSwing = MathF.Max(worstSwing, MathF.Acos(Math.Clamp(Vector3.Dot(child.Up, parent.Up), -1f, 1f)) * 180f / MathF.PI);
            }
        }
        Assert.True(head.Position.X > 1f, "the impulse moved the chain");
        Assert.True(worstGap < 0.05f, $"joints held within 5 cm (worst {worstGap:F3} m)");
        Assert.True(worstSwing < 30f + 8f, $"swing stayed near its 30 degree limit (worst {worstSwing:F1})");
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void JointedBodiesDoNotPushEachOtherApart(bool enableCollision, bool expectStill)
    {
        using var t = Host();
        var a = Body(Box("a", new Vector3(0, 5, 0), Vector3.One));
        var b = Body(Box("b", new Vector3(0.8f, 5, 0), Vector3.One)); // overlapping by 0.2
        foreach (var rb in new[] { a, b }) rb.UseGravity = false;
        var joint = b.GameObject.AddComponent<CharacterJoint>();
        joint.ConnectedBody = a;
        // The anchor lies midway between the centres, at x = 0.4. The joint is thus satisfied from
        // the start, and only contact between the overlapping boxes could move them.
        joint.Anchor = new Vector3(-0.4f, 0, 0);
        joint.EnableCollision = enableCollision;
        t.RunFrames(30);
        var moved = Vector3.Distance(a.Position, new Vector3(0, 5, 0)) + Vector3.Distance(b.Position, new Vector3(0.8f, 5, 0));
        Assert.Equal(expectStill, moved < 0.01f);
    }

    [Fact]
    public void HingeKeepsItsLimitsAndFixedJointHolds()
    {
        using var t = Host();
        var door = Body(Box("door", new Vector3(0.5f, 1, 0), new Vector3(1, 2, 0.1f)));
        door.UseGravity = false;
        // With no ConnectedBody set, the hinge holds the door's left edge at the world point (0,
        // 1, 0).
        var hinge = door.GameObject.AddComponent<HingeJoint>(); // to the world
        hinge.Anchor = new Vector3(-0.5f, 0, 0);
        hinge.Axis = Vector3.UnitY;
        hinge.UseLimits = true;
        hinge.Limits = new JointLimits(-30f, 30f);

        var shelf = Body(Box("shelf", new Vector3(5, 3, 0), Vector3.One), kinematic: true);
        // The top of the weight is at 2.25 and the bottom of the shelf at 2.5, so they do not
        // touch and only the joint keeps the weight from falling.
        var weight = Body(Box("weight", new Vector3(5, 2, 0), new Vector3(0.5f, 0.5f, 0.5f)));
        weight.GameObject.AddComponent<FixedJoint>().ConnectedBody = shelf;

        t.RunFrames(1);
        door.AddTorque(new Vector3(0, 3f, 0), ForceMode.Impulse); // several radians per second
        var widest = 0f;
        for (var i = 0; i < 100; i++)
        {
            t.RunFrames(1);
            // Angles over 180 are folded to negative ones, so 330 counts as 30 degrees of opening.
            // The pattern with var always matches and merely names the angle.
            widest = MathF.Max(widest, MathF.Abs(door.Transform.EulerAngles.Y is var y && y > 180f ? y - 360f : y));
        }
        // The lower bound shows that the door really swung towards its limit; without it, a door
        // that never moved would pass.
        Assert.InRange(widest, 20f, 34f);
        Assert.Equal(0f, Vector3.Distance(door.Transform.TransformPoint(hinge.Anchor), new Vector3(0, 1, 0)), 1);
        Assert.Equal(2f, weight.Position.Y, 1);
    }
}
