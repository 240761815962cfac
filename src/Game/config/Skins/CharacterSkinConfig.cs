using System.Text.Json.Serialization;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Config.Skins;

/// <summary>
/// A catalogue of named character skins (hostages, enemies, bosses, heroic and armored enemies) under
/// "Configs/Skins/": the skin choice of killables looks skins up here by name.
/// </summary>
public sealed class CharacterSkinConfig
{
    public const string HostagePath = "Configs/Skins/HostageSkinConfig";
    public const string EnemyPath = "Configs/Skins/EnemySkinConfig";
    public const string BossPath = "Configs/Skins/BossSkinConfig";
    public const string HeroicPath = "Configs/Skins/HeroicSkinConfig";
    public const string ArmoredPath = "Configs/Skins/ArmoredSkinConfig";

    public CharacterSkinInfo[] _skins = [];

    public CharacterSkinInfo[] Skins => _skins;

    /// <summary>The first skin with exactly this name, or none.</summary>
    public CharacterSkinInfo? TryGetSkinByName(string name) => _skins.FirstOrDefault(s => s != null && s.Name == name);

    public sealed class CharacterSkinInfo
    {
        public string _name = "";
        public string _additionalInfo = "";
        public GameObjectLink _defaultPrefab = new();
        public GameObjectLink _coverPrefab = new();

        public string Name => _name;
        public string AdditionalInfo => _additionalInfo;
        [JsonIgnore] public GameObject? DefaultPrefab => _defaultPrefab.Load();

        /// <summary>The cover-mode variant of the model.</summary>
        [JsonIgnore] public GameObject? CoverPrefab => _coverPrefab.Load();
    }
}
