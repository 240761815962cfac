using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Gameplay.KillCameras;

// One camera of the level's kind waits switched off between plays; a camera of another kind is made and dropped.
public partial class KillEnemyCameraAnimator
{
    /// <summary>Makes the level's camera ahead, switched off, for its first kill.</summary>
    public static void Prepare(GameMode mode)
    {
        if (TemplateFor(mode) is not { } template || S.ParkedEnemy.IsAlive() || Make(template) is not { } animator) return;
        animator._ended = animator._finishRaised = true;
        animator.Park();
    }

    private static string? TemplateFor(GameMode mode) => mode switch
    {
        GameMode.DestroyBossMode => null,
        GameMode.Cover => CoverTemplate,
        _ => DefaultTemplate,
    };

    private static KillEnemyCameraAnimator? Take(string template)
    {
        var parked = S.ParkedEnemy;
        if (!parked.IsAlive() || parked!._template != template) return Make(template);
        S.ParkedEnemy = null;
        parked.GameObject.SetActive(true);
        return parked;
    }

    private static KillEnemyCameraAnimator? Make(string template)
    {
        if (Templates.Instantiate(template)?.GetComponent<KillEnemyCameraAnimator>() is not { } animator) return null;
        animator._template = template;
        return animator;
    }

    private void Park()
    {
        GameObject.SetActive(false);
        if (!S.ParkedEnemy.IsAlive()) S.ParkedEnemy = this;
        else GameObject.Destroy(GameObject);
    }
}
