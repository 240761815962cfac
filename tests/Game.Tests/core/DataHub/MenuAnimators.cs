using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Tests.Core.DataHub;

/// <summary>An animator with the parameters the scene links set.</summary>
internal static class MenuAnimators
{
    public static Animator Add(GameObject obj)
    {
        var animator = obj.AddComponent<Animator>();
        animator.Controller = new AnimatorController("Menu").Bool("Aspect43").Trigger("NextChunk");
        return animator;
    }
}
