/*
 * Points a virtual camera at a scene object chosen by type, and offers the same lookup to other
 * components such as BossTeleportTo. Awake finds the camera, then OnEnable resolves the target
 * afresh, so re-enabling the object picks up a target that has changed since. The lookup reads the
 * shared scene links, which must be filled before the object is enabled.
 */
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>Aims the virtual camera on its object at a scene target each time it is enabled (no target clears the aim).</summary>
public partial class CameraRigLookAt : Behaviour
{
    public ELookAtTargetType _targetType;
    public VirtualCamera? _camera;

    /// <summary>
    /// A camera assigned beforehand is kept; the one on this object is only the fallback.
    /// </summary>
    protected override void Awake() => _camera ??= GetComponent<VirtualCamera>();

    protected override void OnEnable()
    {
        if (_camera == null) return;
        var target = GetLookAtTargetTransform(_targetType);
        _camera.Follow = target;
        _camera.LookAt = target;
    }

    /// <summary>The cover links are asked first (cover and destroy-boss scenes), then the boss links; neither gives none.</summary>
    public static Transform? GetLookAtTargetTransform(ELookAtTargetType type)
    {
        var links = Data.SceneLinks;
        // When cover links exist their answer is final, even if it is null: asking for Boss here
        // gives null and does not go on to the boss links.
        if (links.Cover is { } cover)
            return type switch
            {
                ELookAtTargetType.Player => links.Player?.Transform,
                ELookAtTargetType.Helicopter => cover.HelicopterParent,
                ELookAtTargetType.Hostage => cover.PatternController?.Agent?.Transform,
                ELookAtTargetType.Finish => cover.PatternController?.Finish?.Transform,
                ELookAtTargetType.TeleportTarget => FirstTeleportTarget(),
                _ => null,
            };
        // Hostage and Finish have no counterpart in boss scenes and give null.
        if (links.BossMode is { } boss)
            return type switch
            {
                ELookAtTargetType.Player => links.Player?.Transform,
                ELookAtTargetType.Helicopter => boss.HelicopterParent,
                ELookAtTargetType.Boss => boss.PatternController?.Boss?.CameraTarget,
                ELookAtTargetType.TeleportTarget => FirstTeleportTarget(),
                _ => null,
            };
        return null;
    }

    private static Transform? FirstTeleportTarget()
    {
        var found = new List<BossTeleportTarget>();
        GameObject.FindActive(found);
        // With several targets the first in the search's order wins. With none the result is null,
        // and BossTeleportTo then leaves its object where it is.
        return found.Count > 0 ? found[0].Transform : null;
    }
}
