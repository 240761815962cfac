using System.Numerics;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>"Shoot the explosive": the one nearest the chunk's hostage.</summary>
public sealed class CoverModeExplosionTutorial : ExplosiveTargetTutorial
{
    protected override string MessageKey => "tutorial_explosion";

    protected override Vector3? ReferencePoint => Pattern?.Agent?.Transform.Position;
}
