using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Game.World.Dressing;

/// <summary>Raises its event a given number of seconds of game time after it is asked to.</summary>
public class DelayHandler : Behaviour
{
    public event Action? OnDelay;

    public void Delay(float delay) => Tweens.Sequence().AppendInterval(delay).AppendCallback(() => OnDelay?.Invoke());
}
