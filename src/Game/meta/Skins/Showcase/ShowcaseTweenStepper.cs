using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Game.Meta.Skins.Showcase;

/// <summary>Steps the tweens once a frame, as the level services do in a level.</summary>
public sealed class ShowcaseTweenStepper : Behaviour
{
    protected override void LateUpdate() => Tweens.Step(Time.DeltaTime, Time.UnscaledDeltaTime);
}
