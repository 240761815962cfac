/*
 * Describes one outfit part and connects it to its assets and to the player's choice. Model and
 * materials are loaded through their links on first use and kept until Clear drops them. The
 * choice is not stored in the part: Select writes its id to the Var entry of its type, and
 * SelectedId reads that entry back.
 */
using System.Text.Json.Serialization;
using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Config.Customization;

public sealed partial class CharacterCustomizationConfig
{
    /// <summary>
    /// A further type needs a case in Select, SelectedId and DefaultIdOf, which all throw on a
    /// value they do not know.
    /// </summary>
    public enum SkinType
    {
        Head = 0,
        Body = 1,
        Legs = 2,
    }

    /// <summary>One outfit part; parts sharing a material name form one outfit set.</summary>
    public sealed class SkinInfo
    {
        public int _id;
        public string _name = "";
        public SkinType _type;
        public GameObjectLink _prefab = new();
        public MaterialLink _material = new();
        public MaterialLink _uiMaskedMaterial = new();
        public Vector3 _ui3dPosition;
        public Vector3 _ui3dRotation;
        /// <summary>
        /// Starts at one, unlike position and rotation, so a record that leaves the scale out is
        /// not shrunk to nothing.
        /// </summary>
        public Vector3 _ui3dScale = Vector3.One;

        public int Id => _id;
        public string Name => _name;
        public SkinType Type => _type;
        /// <summary>
        /// A load that gives null leaves the cache empty, so the next read of the property tries
        /// again.
        /// </summary>
        private GameObject? _prefabCache;
        private Material? _materialCache;
        private Material? _uiMaskedMaterialCache;

        [JsonIgnore] public GameObject? Prefab => _prefabCache ??= _prefab.Load();
        [JsonIgnore] public Material? Material => _materialCache ??= _material.Load();

        /// <summary>The menu version of the material.</summary>
        [JsonIgnore] public Material? UIMaskedMaterial => _uiMaskedMaterialCache ??= _uiMaskedMaterial.Load();
        public Vector3 Ui3dPosition => _ui3dPosition;
        public Quaternion Ui3dRotation => Rotations.Euler(_ui3dRotation);
        public Vector3 Ui3dScale => _ui3dScale;

        public string GetMaterialName() => _material.GetName();

        /// <summary>The model or a material is cached.</summary>
        internal bool HoldsCachedAssets => _prefabCache != null || _materialCache != null || _uiMaskedMaterialCache != null;

        /// <summary>Drops the cached model and unloads both materials; the next use loads them again.</summary>
        public void Clear()
        {
            // The caches must go together with the unloading below, or the properties would keep
            // handing out the unloaded materials.
            _prefabCache = null;
            _materialCache = null;
            _uiMaskedMaterialCache = null;
            Unload(_material);
            Unload(_uiMaskedMaterial);
        }

        /// <summary>
        /// Works by resource path, not by record, so parts that link the same material share what
        /// is unloaded; a link without a resource path is skipped.
        /// </summary>
        private static void Unload(MaterialLink link)
        {
            string? resource = MaterialLink.ResourcePath(link.GetPath());
            if (resource != null) Assets.Unload(resource);
        }

        /// <summary>Makes this the player's selected part of its type.</summary>
        public void Select()
        {
            switch (_type)
            {
                case SkinType.Head: Var.CharacterHeadSkinInfoId = _id; break;
                case SkinType.Body: Var.CharacterBodySkinInfoId = _id; break;
                case SkinType.Legs: Var.CharacterLegsSkinInfoId = _id; break;
                default: throw UnknownType(_type);
            }
        }

        /// <summary>
        /// Reads the stored id on every call, so selecting another part of the same type turns this
        /// false without touching this part. Parts of different types never compete, as each type
        /// has its own entry.
        /// </summary>
        public bool IsSelected() => SelectedId(_type) == _id;

        /// <summary>
        /// Static so that the config can check the stored choice of a type without having a part at
        /// hand.
        /// </summary>
        internal static int SelectedId(SkinType type) => type switch
        {
            SkinType.Head => Var.CharacterHeadSkinInfoId,
            SkinType.Body => Var.CharacterBodySkinInfoId,
            SkinType.Legs => Var.CharacterLegsSkinInfoId,
            _ => throw UnknownType(type),
        };

        private static ArgumentException UnknownType(SkinType type) => new("Unknown character skin type: " + type);

        public override string ToString() => $"{_name} ({_id}, {_type})";
    }
}
