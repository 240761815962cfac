using Chunkshot.Engine.Tweening;

namespace Chunkshot.Engine.UI.Animation;

/// <summary>A key of a <see cref="UiTrack"/>: the value at a time, reached from the key before along <see cref="Ease"/>.</summary>
public readonly record struct UiKey(float Time, float Value, Ease Ease = Ease.Linear);
