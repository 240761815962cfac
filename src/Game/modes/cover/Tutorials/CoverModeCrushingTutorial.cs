using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>"Crush them": the explosive nearest the tutorial's own place (one that brings something down).</summary>
public sealed class CoverModeCrushingTutorial(Transform owner) : ExplosiveTargetTutorial
{
    protected override string MessageKey => "tutorial_crushing";

    protected override Vector3? ReferencePoint => owner.IsAlive() ? owner.Position : null;
}
