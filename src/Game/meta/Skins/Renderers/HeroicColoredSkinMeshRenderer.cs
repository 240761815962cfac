using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>A heroic cover enemy in the colour stored for heroic enemies.</summary>
public sealed class HeroicColoredSkinMeshRenderer : EnemyColoredSkinMeshRenderer
{
    public override string GetColor() => Data.PlayerPrefs.HeroicCustomSkinAdditionalInfo;
}
