using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Girl or boy at even odds, drawn anew at every call.</summary>
public sealed class HostageHealthTypeRandom : HealthTypeSourceBase
{
    public override HealthType GetHealthType() => SharedRandom.Range(0f, 1f) > 0.5f ? HealthType.HostageGirl : HealthType.Hostage;
}
