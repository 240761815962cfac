using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The destroy-boss: only the head bone is its head; its sweep spheres smash what they pass.</summary>
public sealed class DestroyBossSkinBody : BaseSkinBody
{
    public SweepSphere[] _sweepSpheres = [];

    public SweepSphere[] GetSweepSpheres() => _sweepSpheres;

    public override bool IsHeadCollider(Collider target) => target.Transform == _headTransform;
}
