using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// The bones a controller's clips move, resolved below the animator's object once: one slot per bone,
/// its bind pose, and for every clip the slot of each of its tracks.
/// </summary>
internal sealed class AnimatorBinding
{
    private readonly Dictionary<AnimationClip, int[]> _trackSlots = new(ReferenceEqualityComparer.Instance);

    public readonly Transform[] Slots;
    public readonly LocalPose[] Bind;
    public readonly bool[] ScaleAnimated;
    /// <summary>Per layer, the slots its clips touch; a layer only ever writes those.</summary>
    public readonly bool[][] LayerMasks;

    private AnimatorBinding(Transform[] slots, LocalPose[] bind, bool[] scale, bool[][] masks)
    {
        Slots = slots;
        Bind = bind;
        ScaleAnimated = scale;
        LayerMasks = masks;
    }

    public int Count => Slots.Length;

    // The two clips sampled last, most recent first: a figure samples one clip a frame, two while it blends.
    private AnimationClip? _lastClip, _previousClip;
    private int[] _lastSlots = [], _previousSlots = [];

    public int[] SlotsOf(AnimationClip clip)
    {
        if (ReferenceEquals(clip, _lastClip)) return _lastSlots;
        int[] slots;
        if (ReferenceEquals(clip, _previousClip)) slots = _previousSlots;
        else slots = _trackSlots.TryGetValue(clip, out var s) ? s : Unbound(clip);
        (_previousClip, _previousSlots) = (_lastClip, _lastSlots);
        (_lastClip, _lastSlots) = (clip, slots);
        return slots;
    }

    /// <summary>
    /// Binds a controller's clips to the bones under root. Bind poses come from <paramref name="bindMemory"/>
    /// when it knows the bone (so a copy of an animated figure keeps its original rest pose), else from the
    /// bone as it stands now, which is then remembered.
    /// </summary>
    public static AnimatorBinding Build(Transform root, AnimatorController controller, BindMemory bindMemory)
    {
        var slotOf = new Dictionary<Transform, int>();
        var slots = new List<Transform>();
        var bind = new List<LocalPose>();
        var scale = new List<bool>();
        var perLayerClips = new List<List<AnimationClip>>();
        var tracks = new Dictionary<AnimationClip, int[]>(ReferenceEqualityComparer.Instance);
        foreach (var layer in controller.Layers)
        {
            var clips = new List<AnimationClip>();
            foreach (var s in layer.States) s.Motion?.CollectClips(clips);
            perLayerClips.Add(clips);
            foreach (var clip in clips)
            {
                if (tracks.ContainsKey(clip)) continue;
                var map = new int[clip.Tracks.Count];
                for (var i = 0; i < map.Length; i++)
                {
                    var track = clip.Tracks[i];
                    var t = Resolve(root, track.Bone);
                    if (t is null) { map[i] = -1; continue; }
                    if (!slotOf.TryGetValue(t, out var slot))
                    {
                        slot = slots.Count;
                        slotOf[t] = slot;
                        slots.Add(t);
                        if (!bindMemory.TryGet(track.Bone, out var rest)) bindMemory.Learn(track.Bone, rest = LocalPose.Of(t));
                        bind.Add(rest);
                        scale.Add(false);
                    }
                    if (track.HasScale) scale[slot] = true;
                    map[i] = slot;
                }
                tracks[clip] = map;
            }
        }
        var masks = new bool[perLayerClips.Count][];
        for (var l = 0; l < masks.Length; l++)
        {
            masks[l] = new bool[slots.Count];
            foreach (var clip in perLayerClips[l])
                foreach (var slot in tracks[clip])
                    if (slot >= 0) masks[l][slot] = true;
        }
        var binding = new AnimatorBinding(slots.ToArray(), bind.ToArray(), scale.ToArray(), masks);
        foreach (var (clip, map) in tracks) binding._trackSlots[clip] = map;
        return binding;
    }

    /// <summary>"" is the root, a path with '/' is followed from the root, a plain name is searched breadth-first.</summary>
    public static Transform? Resolve(Transform root, string bone)
    {
        if (bone.Length == 0) return root;
        if (bone.Contains('/')) return root.Find(bone);
        // One queue per thread, kept: a ragdoll resolves its bones when its figure falls, in the middle of play.
        var queue = _resolveQueue ??= new Queue<Transform>();
        queue.Enqueue(root);
        try
        {
            while (queue.Count > 0)
            {
                var t = queue.Dequeue();
                if (t.GameObject.Name == bone) return t;
                foreach (var c in t.Children) queue.Enqueue(c);
            }
            return null;
        }
        finally
        {
            queue.Clear();
        }
    }

    [ThreadStatic] private static Queue<Transform>? _resolveQueue;

    // A clip played that the controller does not hold (a state's motion replaced at run time): bind nothing.
    private int[] Unbound(AnimationClip clip)
    {
        var map = new int[clip.Tracks.Count];
        Array.Fill(map, -1);
        _trackSlots[clip] = map;
        return map;
    }

    /// <summary>Writes a resolved pose to the bones.</summary>
    public void Write(PoseBuffer pose)
    {
        for (var i = 0; i < Slots.Length; i++)
        {
            var t = Slots[i];
            if (t.IsDestroyed) continue;
            t.SetLocalPositionAndRotation(pose.Position[i], pose.Rotation[i]);
            if (ScaleAnimated[i]) t.LocalScale = pose.Scale[i];
        }
    }

    /// <summary>Reads the bones' current local poses.</summary>
    public void Capture(PoseBuffer pose)
    {
        for (var i = 0; i < Slots.Length; i++)
        {
            var t = Slots[i];
            pose.Rotation[i] = t.LocalRotation;
            pose.Position[i] = t.LocalPosition;
            pose.Scale[i] = t.LocalScale;
        }
    }

    public void RestoreBindPose()
    {
        for (var i = 0; i < Slots.Length; i++)
            if (!Slots[i].IsDestroyed) Bind[i].ApplyTo(Slots[i]);
    }
}
