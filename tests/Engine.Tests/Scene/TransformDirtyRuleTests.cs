using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Scene;

/// <summary>
/// World values are cached and walked dirty from the transform that changed: whatever the order of sets and reads,
/// every read equals the product of the local poses up the chain, and a reader that saw a world pose sees the
/// version move once that pose has changed.
/// </summary>
public sealed class TransformDirtyRuleTests : IDisposable
{
    private readonly TestHost _t = TestHost.Create();
    private readonly Dictionary<string, Transform> _nodes = new();
    private readonly Dictionary<Transform, (int Version, Matrix4x4 World)> _seen = new();
    private int _step;

    public TransformDirtyRuleTests()
    {
        // root - mid - leaf, and a sibling of mid with a child of its own
        Node("root", null);
        Node("mid", "root");
        Node("leaf", "mid");
        Node("side", "root");
        Node("sideLeaf", "side");
        foreach (var n in _nodes.Values) Read(n);
    }

    public void Dispose() => _t.Dispose();

    private void Node(string name, string? parent)
    {
        var t = new GameObject(name).Transform;
        if (parent is not null) t.SetParent(_nodes[parent], false);
        t.LocalPosition = new Vector3(0.5f, 1f, -0.25f) * (_nodes.Count + 1);
        t.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.3f * _nodes.Count, 0.1f, -0.2f);
        t.LocalScale = new Vector3(1f, 1.1f, 0.9f);
        _nodes[name] = t;
    }

    private static Matrix4x4 Recompute(Transform t)
    {
        var local = Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);
        return t.Parent is null ? local : local * Recompute(t.Parent);
    }

    private void Read(Transform t)
    {
        var world = t.LocalToWorldMatrix;
        Assert.Equal(Recompute(t), world);
        Assert.Equal(world.Translation, t.Position);
        if (_seen.TryGetValue(t, out var last) && last.World != world)
            Assert.True(t.Version != last.Version, $"{t.Name}'s pose changed by step {_step} but its version did not");
        _seen[t] = (t.Version, world);
    }

    private void Set(Transform t, bool rotate)
    {
        _step++;
        if (rotate) t.Rotation = Quaternion.CreateFromYawPitchRoll(0.2f * _step, 0f, 0.1f) * t.Rotation;
        else t.Position += new Vector3(0.1f * _step, 0f, 0.05f);
    }

    // A play of steps: "set X" moves X, "turn X" turns it, "read X" checks X, "under X Y" moves X under Y (keeping its world pose).
    public static TheoryData<string> Plays => new()
    {
        "set root, read leaf, set root, read leaf",
        "set root, set root, turn root, read leaf, read mid",
        "set mid, read leaf, set root, read mid, set root, read leaf",
        "set root, read mid, set root, read leaf, read sideLeaf",
        "set leaf, set mid, turn root, read leaf, set leaf, read leaf",
        "under leaf side, read leaf, set root, read leaf, turn side, read leaf, read mid",
        "under side leaf, read sideLeaf, set mid, read sideLeaf, set leaf, read side",
        "read sideLeaf, turn root, read side, set side, read sideLeaf, under mid root, set root, read leaf",
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void Every_read_equals_a_full_recompute_and_a_changed_pose_moves_the_version(string play)
    {
        foreach (var step in play.Split(", "))
        {
            var parts = step.Split(' ');
            var t = _nodes[parts[1]];
            switch (parts[0])
            {
                case "set": Set(t, rotate: false); break;
                case "turn": Set(t, rotate: true); break;
                case "read": Read(t); break;
                case "under": _step++; t.SetParent(_nodes[parts[2]]); break;
            }
        }
        foreach (var n in _nodes.Values) Read(n);
    }
}
