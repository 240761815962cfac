using Chunkshot.Game.Gameplay.ModeServices;
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.StartAnimations;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Level;

/// <summary>
/// The start animation until gameplay provides the camera flight: the chunks before the starting one are
/// finished, the starting one is switched on, the camera rig is put at its target at once, and the animation
/// ends there.
/// </summary>
public static class InstantStartAnimation
{
    public static void Play(GameMode mode, List<PatternController> patterns, Transform? cameraParent, float? rotateTo, Action onEnded)
    {
        if (StartChunk.Resolve(patterns) is { } first)
        {
            first.ActivatePhysics(true);
            ActivateCharacters(first);
            if (cameraParent != null) PlaceRig(mode, patterns, first, cameraParent);
        }
        onEnded();
    }

    private static void PlaceRig(GameMode mode, List<PatternController> patterns, PatternController first, Transform rig)
    {
        var logic = ModeServicesFabric.GetPatternsUpdateLogic(mode, new Dictionary<PatternController, IEnemy[]>(), patterns, rig);
        rig.LocalPosition = new Vector3(logic.GetCameraX(first), logic.GetCameraY(first), logic.GetCameraZ(first));
        rig.Rotation = Rotations.Euler(0f, rig.EulerAngles.Y + logic.GetCameraAngle(first), 0f);
    }

    private static void ActivateCharacters(PatternController pattern)
    {
        var killables = new List<KillableRagdoll>();
        pattern.GameObject.GetComponentsInChildren(killables);
        foreach (var killable in killables) killable.Activate();
    }
}
