namespace Chunkshot.Game.Meta.Skins;

/// <summary>The animator of anything that can be stunned.</summary>
public class KillableSkinAnimator : BaseSkinAnimator
{
    public virtual void Stun() { }

    public virtual void SetSpeed(float speed) { }
}
