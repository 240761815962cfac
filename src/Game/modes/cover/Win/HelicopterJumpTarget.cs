using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The landing points in the player's helicopter: the first hostage's point (local to this object), and one bone
/// per further hostage with the same offset on each; the rescue net shown when more than one hostage runs.
/// </summary>
public sealed class HelicopterJumpTarget : Behaviour
{
    private readonly List<Transform> _bones = new();

    public Vector3 FirstHostagePos { get; set; }
    public Vector3 HostageBoneOffset { get; set; }
    public IReadOnlyList<Transform> Bones => _bones;
    public GameObject? Net { get; set; }

    public void AddBone(Transform bone) => _bones.Add(bone);

    /// <summary>The world landing point of the hostage with this index (0 = the first).</summary>
    public Vector3 LandingPoint(int index) =>
        index == 0 ? Transform.TransformPoint(FirstHostagePos) : _bones[index - 1].TransformPoint(HostageBoneOffset);

    /// <summary>The parent a hostage about to jump to that landing point is put under.</summary>
    public Transform LandingParent(int index) => index > 0 ? _bones[index - 1] : Transform;
}
