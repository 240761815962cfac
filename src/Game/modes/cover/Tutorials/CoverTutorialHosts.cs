using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The hosts of the cover shoot tutorials placed by chunk data: a trigger across the street that the hostage runs
/// into (the glass tutorial's host also gets the box its shot is tested against).
/// </summary>
public sealed class CoverTutorialHosts : ITutorialHosts
{
    public static readonly Vector3 TriggerSize = new(2f, 3f, 9f);

    public BaseTutorial? AddHost(GameObject go, TutorialType type)
    {
        if (type is < TutorialType.CoverModeKillEnemy or > TutorialType.HitHandler) return null;
        CoverModeTutorial host = type == TutorialType.CoverModeBrokeGlass ? go.AddComponent<CoverModeSoftTutorial>() : go.AddComponent<CoverModeTutorial>();
        host.Type = type;
        var trigger = go.GetComponent<BoxCollider>() ?? go.AddComponent<BoxCollider>();
        trigger.Size = TriggerSize;
        trigger.IsTrigger = true;
        if (host is CoverModeSoftTutorial soft)
        {
            var box = new GameObject("TutorialHitBox") { Layer = Layers.SoftCustomInteraction };
            box.Transform.SetParent(go.Transform, false);
            soft.HitCollider = box.AddComponent<BoxCollider>();
        }
        return host;
    }
}
