/*
 * Collects the explosives below the enclosing boss controller as lesson candidates and supplies
 * the level camera's position as the reference point.
 */
using System.Numerics;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>"Shoot the explosive" in a boss chunk: the one nearest the level camera.</summary>
public sealed class BossModeExplosionTutorialLogic : ExplosiveTargetTutorial
{
    private BossPatternController? _boss;

    protected override string MessageKey => "tutorial_crushing";

    protected override Vector3? ReferencePoint => _boss?.LevelCamera?.Transform.Position;

    /// <summary>
    /// Stores _boss for ReferencePoint, which is null until this has run; without a controller
    /// above the tutorial the list is empty.
    /// </summary>
    protected override List<Explosive> FindCandidates(BaseTutorial tutorial)
    {
        _boss = tutorial.GameObject.GetComponentInParent<BossPatternController>();
        var found = new List<Explosive>();
        _boss?.GameObject.GetComponentsInChildren(found);
        return found;
    }
}
