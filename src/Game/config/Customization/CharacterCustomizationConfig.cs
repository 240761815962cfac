using System.Text.Json.Serialization;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Config.Customization;

/// <summary>The outfit parts head, body and legs ("Configs/CharacterCustomizationConfig").</summary>
public sealed partial class CharacterCustomizationConfig
{
    public const string Path = "Configs/CharacterCustomizationConfig";

    public SkinInfo[] _skinInfos = [];
    public GameObjectLink _uiPrefab = new();

    public SkinInfo[] SkinInfos => _skinInfos;

    /// <summary>The shared character preview of the menus.</summary>
    [JsonIgnore] public GameObject? UIPrefab => _uiPrefab.Load();

    /// <summary>The part with this id, or none; never grants anything.</summary>
    public SkinInfo? GetSkinInfo(int skinId) => _skinInfos.FirstOrDefault(s => s != null && s.Id == skinId);

    /// <summary>
    /// The part with this id; an unknown id gives the part type's default, which the player then owns
    /// (once) and, when their stored part of that type names no part, wears. None when the default is missing.
    /// </summary>
    public SkinInfo? GetSkinInfo(int skinId, SkinType type)
    {
        var found = GetSkinInfo(skinId);
        if (found != null) return found;
        int defaultId = DefaultIdOf(type);
        var fallback = GetSkinInfo(defaultId);
        if (fallback == null)
        {
            Log.Error($"CharacterCustomizationConfig: no part {skinId} and no default {type} part {defaultId}");
            return null;
        }
        // An unknown id asked for (a stale reward, a removed part) must not undo a valid choice.
        if (!IsValidSelection(type)) fallback.Select();
        Var.SetOwnedCharacter(fallback.Id);
        return fallback;
    }

    /// <summary>The first part of the type with this material name, else the type's default (not granted), else none.</summary>
    public SkinInfo? GetSkinInfo(SkinType type, string materialName) =>
        _skinInfos.FirstOrDefault(s => s != null && s.Type == type && s.GetMaterialName() == materialName)
        ?? GetSkinInfo(DefaultIdOf(type));

    public SkinInfo? GetRandomSkinInfo(SkinType type)
    {
        var ofType = _skinInfos.Where(s => s != null && s.Type == type).ToList();
        return ofType.Count == 0 ? null : ofType[SharedRandom.Range(0, ofType.Count)];
    }

    /// <summary>The outfit sets: distinct material names in order of first appearance.</summary>
    public List<string> GetSkinSetsNames() =>
        _skinInfos.Where(s => s != null).Select(s => s.GetMaterialName()).Distinct().ToList();

    public static int DefaultIdOf(SkinType type) => type switch
    {
        SkinType.Head => RemoteConfigWrapper.SkinDefaultHead,
        SkinType.Body => RemoteConfigWrapper.SkinDefaultBody,
        SkinType.Legs => RemoteConfigWrapper.SkinDefaultLegs,
        _ => throw new ArgumentException("Unknown character skin type: " + type),
    };

    private bool IsValidSelection(SkinType type)
    {
        int selected = SkinInfo.SelectedId(type);
        return _skinInfos.Any(s => s != null && s.Id == selected && s.Type == type);
    }
}
