using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// Where a figure's bones stood at the last two records, kept as the local poses of their chains from the scene's
/// top and turned into world positions only when asked. Reading every bone's world position each frame rebuilt the
/// limbs' matrices and left the skeleton clean, so the next move of the figure's root walked all of it again.
/// The positions come out exactly as the bones' own world positions read at record time.
/// </summary>
internal sealed class BonePoseHistory
{
    private readonly IReadOnlyList<Transform> _bones;
    // The chains from the top down to every bone, parents before children; a parent of -1 is none.
    private readonly Transform[] _nodes;
    private readonly int[] _parents;
    private readonly int[] _boneNodes;
    private readonly Matrix4x4[] _world;
    private Frame _current, _previous;

    // A frame is the chains' local poses, or, carried over from a history made before a bone moved to another
    // parent, the positions themselves.
    private sealed class Frame(int nodes, int bones)
    {
        public readonly LocalPose[] Locals = new LocalPose[nodes];
        public readonly Vector3[] Carried = new Vector3[bones];
        public bool IsCarried;
    }

    private BonePoseHistory(IReadOnlyList<Transform> bones, List<Transform> nodes, List<int> parents, int[] boneNodes)
    {
        _bones = bones;
        _nodes = nodes.ToArray();
        _parents = parents.ToArray();
        _boneNodes = boneNodes;
        _world = new Matrix4x4[_nodes.Length];
        _current = new Frame(_nodes.Length, bones.Count);
        _previous = new Frame(_nodes.Length, bones.Count);
    }

    public static BonePoseHistory For(IReadOnlyList<Transform> bones)
    {
        var nodes = new List<Transform>();
        var parents = new List<int>();
        var boneNodes = new int[bones.Count];
        var chain = new List<Transform>();
        for (var b = 0; b < bones.Count; b++)
        {
            chain.Clear();
            for (var t = bones[b]; t is not null; t = t.Parent) chain.Add(t);
            var parent = -1;
            for (var i = chain.Count - 1; i >= 0; i--)
            {
                var index = nodes.IndexOf(chain[i]);
                if (index < 0)
                {
                    index = nodes.Count;
                    nodes.Add(chain[i]);
                    parents.Add(parent);
                }
                parent = index;
            }
            boneNodes[b] = parent;
        }
        return new BonePoseHistory(bones, nodes, parents, boneNodes);
    }

    /// <summary>Keeps this frame's pose, the one before becoming the previous; false, keeping nothing, when a bone of
    /// the list has moved to another parent since the history was made (it needs a new one).</summary>
    public bool TryRecord(IReadOnlyList<Transform> bones)
    {
        if (bones != _bones) return false;
        var next = _previous;
        var locals = next.Locals;
        for (var i = 0; i < _nodes.Length; i++)
        {
            var node = _nodes[i];
            if (node.Parent != (_parents[i] < 0 ? null : _nodes[_parents[i]])) return false;
            locals[i] = LocalPose.Of(node);
        }
        next.IsCarried = false;
        (_previous, _current) = (_current, next);
        return true;
    }

    /// <summary>Takes another history's last positions as this one's last record.</summary>
    public void CarryOn(BonePoseHistory from)
    {
        from.Positions(previous: false, _current.Carried);
        _current.IsCarried = true;
    }

    /// <summary>The bones' world positions at the last record (or the one before), in the bones' order.</summary>
    public void Positions(bool previous, Vector3[] into)
    {
        var frame = previous ? _previous : _current;
        if (frame.IsCarried)
        {
            frame.Carried.AsSpan(0, Math.Min(into.Length, frame.Carried.Length)).CopyTo(into);
            return;
        }
        for (var i = 0; i < _nodes.Length; i++)
        {
            var pose = frame.Locals[i];
            var local = Transform.LocalMatrix(pose.Position, pose.Rotation, pose.Scale);
            _world[i] = _parents[i] < 0 ? local : local * _world[_parents[i]];
        }
        for (var b = 0; b < _boneNodes.Length && b < into.Length; b++) into[b] = _world[_boneNodes[b]].Translation;
    }
}
