using System.Numerics;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Gameplay.Killables;

/// <summary>A killable that fights back: it wears a skin with a gun and can be stunned.</summary>
public interface IEnemy : IKillable
{
    event Action? Killed;
    event Action? Annihilated;
    bool IsDefeated { get; }
    SkinContainer Skin { get; }
    void StunEnable(float stunSpeed);
    void StunDisable();
    void SetVelocity(Vector3 value);
    void ShowWeapons(bool show);
}
