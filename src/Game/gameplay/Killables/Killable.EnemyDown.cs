using System.Numerics;
using Chunkshot.Game.Config;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.Gameplay.Killables;

// The one way every enemy goes down. The plain, cover and simple enemies stand on different bases (ragdoll
// or not), so each calls these from its own overrides and differs only in what its death shows.
public partial class Killable
{
    /// <summary>After an enemy's base kill: the enemy-down report, then the enemy's own listeners.</summary>
    protected void ReportEnemyKilled(DamageCause damageCause, int damage, Vector3 position, Action? killed)
    {
        DispatchEnemyDown(damageCause, damage, position);
        killed?.Invoke();
    }

    /// <summary>After an enemy's base removal: reported as a kill only when it earns points.</summary>
    protected void ReportEnemyAnnihilated(bool withPoints, DamageCause damageCause, Action? annihilated)
    {
        if (withPoints) DispatchEnemyDown(damageCause, 0, Vector3.Zero);
        annihilated?.Invoke();
    }

    /// <summary>What an enemy's death shows: the death effect, the kill hint, and with mature deaths off the idle pose.</summary>
    protected void ShowEnemyDeath(Vector3 position, PlayerBulletEffect effects, bool killHint, bool idleWhenNonMature)
    {
        ShowDeathEffect(position, effects);
        if (killHint) CombatNeighbours.ShowHint(GameHintType.Kill, position);
        if (idleWhenNonMature && GlobalSettings.NonMatureDeath) SkinContainer?.TryGetSkinAnimator<EnemySkinAnimator>()?.Idle();
    }

    /// <summary>The stun ends and the skin shows its death.</summary>
    protected void ShowDeathEffect(Vector3 position, PlayerBulletEffect effects)
    {
        StunDisable();
        SkinContainer?.MeshRenderer.DeathEffect(effects, position);
    }

    /// <summary>Left out by the difficulty: marked killed and switched off, with no death.</summary>
    protected void LeaveOut()
    {
        _isKilled = true;
        GameObject.SetActive(false);
    }
}
