using System.Numerics;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Gameplay.Killables;

/// <summary>A killable enemy: it reports its death and removal and can be stunned and pushed.</summary>
public interface IEnemy : IKillable
{
    event Action? Killed;

    event Action? Annihilated;

    bool IsDefeated { get; }

    SkinContainer? Skin { get; }

    void StunEnable(float stunSpeed);

    void StunDisable();

    void SetVelocity(Vector3 value);

    void ShowWeapons(bool show);
}
