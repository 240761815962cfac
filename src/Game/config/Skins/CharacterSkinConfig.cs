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
        public AssetLinkPath _defaultPrefab = new();
        public AssetLinkPath _coverPrefab = new();

        public string Name => _name;
        public string AdditionalInfo => _additionalInfo;
        public AssetLinkPath DefaultPrefabLink => _defaultPrefab;

        /// <summary>The cover-mode variant of the model.</summary>
        public AssetLinkPath CoverPrefabLink => _coverPrefab;
    }
}
