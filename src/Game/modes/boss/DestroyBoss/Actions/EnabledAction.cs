using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Raises <see cref="WasEnabled"/> each time it is switched on, so a scene can chain actions to an object appearing.</summary>
public sealed class EnabledAction : Behaviour
{
    public event Action? WasEnabled;

    protected override void OnEnable() => WasEnabled?.Invoke();
}
