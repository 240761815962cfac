using System.Text.Json.Serialization;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Meta.Boosters;

/// <summary>
/// One booster as "Configs/Boosters" describes it: its kind, icon, localised name key, the offer template
/// the booster popup shows and, for the shield, how long a raised bubble stays up.
/// </summary>
public sealed class BoosterDescription
{
    public const float DefaultShieldActiveSeconds = 0.4f;

    [JsonInclude] public BoosterType type;
    [JsonInclude] public string _icon = "";
    [JsonInclude] public string _name = "";
    [JsonInclude] public GameObjectLink buyMenuTemplatePrefab = new();
    [JsonInclude] public float _activeTimeInSeconds = DefaultShieldActiveSeconds;

    [JsonIgnore] public BoosterType Type => type;
    [JsonIgnore] public string Icon => _icon;
    [JsonIgnore] public string Name => _name;
    [JsonIgnore] public GameObjectLink BuyMenuTemplatePrefab => buyMenuTemplatePrefab;

    /// <summary>The bubble's time up; only shield descriptions carry one.</summary>
    [JsonIgnore] public float? ActiveTimeInSeconds => type == BoosterType.Shield ? _activeTimeInSeconds : null;
}
