namespace Chunkshot.Engine.Tweening;

/// <summary>What one host's new tweens start with.</summary>
internal sealed class TweenDefaults
{
    public Ease Ease = Ease.OutQuad;
}
