using Chunkshot.Game.Meta.Boosters;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>Where the lose screen's buttons lead; a way left out has no button handler.</summary>
public sealed class LoseChoices
{
    public Action? Restart { get; init; }

    public Action? Skip { get; init; }

    public Action<BoosterType?>? Revive { get; init; }

    public Action? EventRestart { get; init; }

    public Action? ToTheCity { get; init; }
}
