using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Debug.Bot.Checkers;

/// <summary>Runs the mode's behaviour every frame on the object it is attached to.</summary>
public sealed class BotCheckerComponent : Behaviour
{
    private IBotBehaviour? _behaviour;

    public IBotBehaviour? Behaviour => _behaviour;

    public void SetStrategy(IBotBehaviour behaviour) => _behaviour = behaviour;

    protected override void Update() => _behaviour?.Action(GameObject);
}
