using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Shooting;

namespace Chunkshot.Game.Gameplay.Enemies;

/// <summary>A character with nothing to stand on falls to its death: a thin box at its feet must touch support.</summary>
public static class GravityKillBox
{
    public static readonly Vector3 HalfExtents = new(0.22f, 0.11f, 0.18f);

    public static void Check(Killable killable)
    {
        var t = killable.Transform;
        if (!Physics.CheckBox(t.Position, HalfExtents, t.Rotation, LayerMaskCustom.Support))
            killable.SetFullDamage(DamageCause.Fall);
    }
}
