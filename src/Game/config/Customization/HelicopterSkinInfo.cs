/*
 * Holds the configured data of one helicopter skin and loads its assets on demand. The link fields
 * say where an asset comes from, and the matching property loads through its link on first read,
 * with the model and the four materials then kept in private cache fields. SkinAssetRelease calls
 * Clear when the cleaner raises HelicoptersCleared, and a dropped asset is loaded again by the
 * next read.
 */
using System.Text.Json.Serialization;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Config.Customization;

public sealed partial class HelicopterCustomizationConfig
{
    /// <summary>One helicopter skin: its model, body and rotor materials and their menu versions.</summary>
    public sealed class SkinInfo
    {
        /// <summary>
        /// Find returns the first entry with a matching id, so a later entry with the same id is
        /// never reached through GetSkinInfo.
        /// </summary>
        public int _id;
        public string _name = "";
        public GameObjectLink _helicopterPrefab = new();
        public MaterialLink _material = new();
        public MaterialLink _vintMaterial = new();
        public MaterialLink _maskedMaterial = new();
        public MaterialLink _maskedVintMaterial = new();
        public TextureLink _icon = new();

        private GameObject? _helicopterPrefabCache;
        private Material? _materialCache;
        private Material? _vintMaterialCache;
        private Material? _maskedMaterialCache;
        private Material? _maskedVintMaterialCache;

        public int Id => _id;
        public string Name => _name;
        /// <summary>
        /// A load that yields null is not remembered: ??= runs Load again on the next read while
        /// the field is null.
        /// </summary>
        [JsonIgnore] public GameObject? HelicopterPrefab => _helicopterPrefabCache ??= _helicopterPrefab.Load();
        [JsonIgnore] public Material? Material => _materialCache ??= _material.Load();
        [JsonIgnore] public Material? VintMaterial => _vintMaterialCache ??= _vintMaterial.Load();
        [JsonIgnore] public Material? MaskedMaterial => _maskedMaterialCache ??= _maskedMaterial.Load();
        [JsonIgnore] public Material? MaskedVintMaterial => _maskedVintMaterialCache ??= _maskedVintMaterial.Load();
        /// <summary>
        /// Has no cache field here, so each read goes through the link and Clear has nothing to
        /// drop for it.
        /// </summary>
        [JsonIgnore] public Texture? Icon => _icon.Load();

        /// <summary>The model or a menu material is cached (body and rotor stay cached by design).</summary>
        internal bool HoldsCachedAssets => _helicopterPrefabCache != null || _maskedMaterialCache != null || _maskedVintMaterialCache != null;

        /// <summary>Unloads and drops the two menu materials and drops the model; body and rotor stay cached.</summary>
        public void Clear()
        {
            // Without these resets the getters would go on returning the menu materials whose
            // resources are unloaded below.
            _helicopterPrefabCache = null;
            _maskedMaterialCache = null;
            _maskedVintMaterialCache = null;
            foreach (var link in new[] { _maskedMaterial, _maskedVintMaterial })
                if (MaterialLink.ResourcePath(link.GetPath()) is { } resource) Assets.Unload(resource);
        }

        public override string ToString() => $"{_name} ({_id})";
    }
}
