using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// Switches a figure between animated and physical. Going physical, the animator stops and one body per main
/// bone takes over from the pose the figure stands in, moving as the bones were moving; going back, the
/// bodies turn kinematic and follow the bones again, the figure's root moves under the hips, and the
/// animator resumes (blending out of the fallen pose into <see cref="GetUpState"/> when one is set).
/// Bodies are made at the first switch, so crowds carry no physics while they stand, or ahead of it, parked
/// (<see cref="BuildDormant"/>), so the switch makes nothing new.
/// </summary>
public sealed partial class Ragdoll : Behaviour
{
    private List<RagdollBone>? _layout;
    private List<Transform> _bones = new();
    private List<IRagdollBody> _bodies = new();
    private Vector3[] _previous = [], _current = [];
    private BonePoseHistory? _history;
    private float _trackedDelta;
    private int _trackedFrames;

    /// <summary>The figure's whole mass; each body takes its layout share.</summary>
    public float TotalMass { get; set; } = 70f;
    public string? GetUpState { get; set; }
    public float GetUpBlend { get; set; } = 0.35f;
    public bool IsPhysical { get; private set; }
    public bool IsBuilt => _bodies.Count > 0;
    public IReadOnlyList<RagdollBone> Layout => EnsureLayout();

    /// <summary>Replaces the bodies to build (before the first switch); by default they come from the figure.</summary>
    public void SetLayout(IReadOnlyList<RagdollBone> layout)
    {
        if (IsBuilt) throw new InvalidOperationException("the ragdoll is already built");
        _layout = layout.ToList();
        _bones.Clear();
        _history = null;
    }

    public void Enable(bool physical)
    {
        if (physical == IsPhysical) return;
        var animator = GetComponent<Animator>();
        if (physical)
        {
            if (animator is not null) animator.Enabled = false;
            IsPhysical = true;
            ResetSettling();
            if (!Build()) return;
            ResolveTracked();
            for (var i = 0; i < _bodies.Count; i++)
            {
                var body = _bodies[i];
                if (body.IsDormant) body.Wake();
                body.MoveToBone();
                body.IsKinematic = false;
                body.Velocity = TrackedVelocity(i);
            }
            return;
        }
        IsPhysical = false;
        foreach (var body in _bodies) body.IsKinematic = true;
        MoveRootUnderHips();
        _trackedFrames = 0;
        if (animator is null) return;
        animator.Enabled = true;
        if (GetUpState is { } state) animator.CrossFadeFromCurrentPose(state, GetUpBlend);
    }

    /// <summary>Makes the bodies and joints now; false when no physics is running.</summary>
    public bool Build() => Build(dormant: false);

    /// <summary>
    /// As <see cref="Build"/>, but the bodies it adds wait parked, out of play and at no cost, until the first
    /// switch to physical wakes them: the fall then makes nothing new.
    /// </summary>
    public bool BuildDormant() => Build(dormant: true);

    private bool Build(bool dormant)
    {
        if (IsBuilt) return true;
        if (RagdollPhysics.Provider is not { } physics)
        {
            var choice = HostLocal<RagdollPhysicsChoice>.Current;
            if (!choice.WarnedMissing) Log.Warning($"Ragdoll '{Name}': no physics to build on; the figure only freezes");
            choice.WarnedMissing = true;
            return false;
        }
        var layout = EnsureLayout();
        var bones = EnsureBones();
        for (var i = 0; i < layout.Count; i++) _bodies.Add(physics.CreateBody(bones[i], layout[i], TotalMass, dormant));
        for (var i = 0; i < layout.Count; i++)
        {
            var parent = layout[i].Parent is { } p ? IndexOf(layout, p) : -1;
            if (parent >= 0) physics.Connect(_bodies[i], _bodies[parent], layout[i]);
        }
        physics.KeepApart(_bodies);
        return true;
    }

    // A loop rather than a lambda: a figure builds its bodies as it falls, in the middle of play.
    private static int IndexOf(List<RagdollBone> layout, string bone)
    {
        for (var i = 0; i < layout.Count; i++)
            if (layout[i].Bone == bone) return i;
        return -1;
    }

    private bool HasLayout => _layout is not null || GetComponent<FigureRig>() is not null;

    private List<RagdollBone> EnsureLayout()
    {
        if (_layout is not null) return _layout;
        var rig = GetComponent<FigureRig>() ?? throw new InvalidOperationException($"Ragdoll '{Name}' needs a figure or a layout");
        return _layout = RagdollLayout.ForFigure(rig.Proportions).ToList();
    }

    private List<Transform> EnsureBones()
    {
        if (_bones.Count > 0) return _bones;
        foreach (var b in EnsureLayout())
            _bones.Add(AnimatorBinding.Resolve(Transform, b.Bone) ?? throw new InvalidOperationException($"Ragdoll '{Name}' has no bone '{b.Bone}'"));
        return _bones;
    }
}
