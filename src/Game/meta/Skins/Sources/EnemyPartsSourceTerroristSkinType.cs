using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>A terrorist's parts by its look name ("suit", "mobster", "snowman", "burger"; anything else the plain suit).</summary>
public class EnemyPartsSourceTerroristSkinType : EnemyPartsSourceBase
{
    public const string PartsFolder = "Characters/Parts/";

    public virtual string GetSkinName() => Data.PlayerPrefs.EnemyCustomSkinAdditionalInfo;

    public override GameObject? GetHeadPrefab() => ResourceLoader.Load<GameObject>(PartPath(GetSkinName(), "head"));

    public override GameObject? GetBodyPrefab() => ResourceLoader.Load<GameObject>(PartPath(GetSkinName(), "body"));

    public override GameObject? GetLegsPrefab() => ResourceLoader.Load<GameObject>(PartPath(GetSkinName(), "legs"));

    /// <summary>The part template path of a look; names compare exactly.</summary>
    public static string PartPath(string? lookName, string part) => PartsFolder + lookName switch
    {
        "suit" => $"Suit {part} plane",
        "mobster" => $"Mobster {part}",
        "snowman" => $"Snowman {part}",
        "burger" => $"Burger {part}",
        _ => $"Suit {part}",
    };
}
