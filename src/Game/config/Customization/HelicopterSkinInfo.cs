namespace Chunkshot.Game.Config.Customization;

public sealed partial class HelicopterCustomizationConfig
{
    /// <summary>One helicopter skin: its model, body and rotor materials and their menu versions.</summary>
    public sealed class SkinInfo
    {
        public int _id;
        public string _name = "";
        public AssetLinkPath _helicopterPrefab = new();
        public AssetLinkPath _material = new();
        public AssetLinkPath _vintMaterial = new();
        public AssetLinkPath _maskedMaterial = new();
        public AssetLinkPath _maskedVintMaterial = new();
        public AssetLinkPath _icon = new();

        public int Id => _id;
        public string Name => _name;
        public AssetLinkPath HelicopterPrefabLink => _helicopterPrefab;
        public AssetLinkPath MaterialLink => _material;
        public AssetLinkPath VintMaterialLink => _vintMaterial;
        public AssetLinkPath MaskedMaterialLink => _maskedMaterial;
        public AssetLinkPath MaskedVintMaterialLink => _maskedVintMaterial;
        public AssetLinkPath IconLink => _icon;

        public override string ToString() => $"{_name} ({_id})";
    }
}
