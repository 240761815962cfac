using Chunkshot.Engine.Tweening;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>A moment of game time before the start animation.</summary>
public sealed class CoverDelayElement : SequenceElement
{
    private readonly float _delay;

    public CoverDelayElement(float delay) => _delay = delay;

    public float Delay => _delay;

    public override void Start(Dictionary<string, object?> context) =>
        Tweens.Sequence().AppendInterval(_delay).AppendCallback(RaiseFinished);
}
