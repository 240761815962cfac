using Chunkshot.Game.Config;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The cover hostage: the girl while the girl-skin switch is on.</summary>
public sealed class HostageHealthTypeCover : HealthTypeSourceBase
{
    public override HealthType GetHealthType() => GlobalSettings.HostageGirlSkin ? HealthType.HostageGirl : HealthType.Hostage;
}
