using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using SkinType = Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinType;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>One outfit set drawn at the first call and kept, so the three parts always match.</summary>
public sealed class EnemyPartsSourceRandomSetPlayer : EnemyPartsSourceBase
{
    public string _setName = "";

    public string SetName => _setName;

    public override GameObject? GetHeadPrefab() => OutfitParts.Template(SkinType.Head, EnsureSet());

    public override GameObject? GetBodyPrefab() => OutfitParts.Template(SkinType.Body, EnsureSet());

    public override GameObject? GetLegsPrefab() => OutfitParts.Template(SkinType.Legs, EnsureSet());

    private string EnsureSet()
    {
        if (_setName.Length > 0) return _setName;
        var sets = SkinNeighbours.CharacterCustomization()?.GetSkinSetsNames() ?? [];
        // A catalogue without sets has nothing to draw from: the parts' defaults are worn instead.
        if (sets.Count > 0) _setName = sets[SharedRandom.Range(0, sets.Count)];
        return _setName;
    }
}
