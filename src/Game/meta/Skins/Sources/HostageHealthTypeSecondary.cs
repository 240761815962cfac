using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Put by the secondary-hostage spawner on the hostages it makes.</summary>
public sealed class HostageHealthTypeSecondary : HealthTypeSourceBase
{
    public override HealthType GetHealthType() => HealthType.HostageSecondary;
}
