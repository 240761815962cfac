/*
 * Describes one weapon: plain settings filled from configuration, read-only properties over them,
 * and a model loaded on demand. The menu placement comes in three sets (plain, square and
 * rotating), each with a position, a rotation and a scale. Only the model is cached;
 * SkinAssetRelease drops it through Clear when the cleaner raises WeaponsCleared, and the next
 * read of Prefab loads it again.
 */
using System.Text.Json.Serialization;
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Config.Customization;

public sealed partial class WeaponCustomizationConfig
{
    /// <summary>One weapon: its family, rank, shop and menu settings, and its model.</summary>
    public sealed class SkinInfo
    {
        public int _id;
        public GunType _gunType;
        public string _name = "";
        public string _visibleName = "";
        /// <summary>
        /// Splits the catalogue: PremiumSkinInfos and NonPremiumSkinInfos filter on this flag, so a
        /// weapon is in exactly one of them.
        /// </summary>
        public bool _isPremium;
        public GameObjectLink _skinPrefabLink = new();
        public Vector3 _ui3dPosition;
        public Vector3 _ui3dRotation;
        /// <summary>
        /// The scales start at one because an entry that gives no scale would otherwise have a zero
        /// vector and a model shrunk to nothing.
        /// </summary>
        public Vector3 _ui3dScale = Vector3.One;
        public Vector3 _ui3dPositionSquare;
        public Vector3 _ui3dRotationSquare;
        public Vector3 _ui3dScaleSquare = Vector3.One;
        public Vector3 _ui3dPositionRotating;
        public Vector3 _ui3dRotationRotating;
        public Vector3 _ui3dScaleRotating = Vector3.One;
        public bool _useCoverModeCustomPosition;
        /// <summary>
        /// This offset is returned whether or not the flag above is set, so a reader has to check
        /// UseCoverModeCustomPosition itself.
        /// </summary>
        public Vector3 _coverModeCustomPosition = new(-0.05f, -0.22f, -0.35f);
        public int _gunLevel;
        /// <summary>
        /// Starts true, so an entry that leaves it out counts as available in the shop.
        /// </summary>
        public bool _availableInShop = true;
        public bool _doubleHanded;
        public GunHandleType _gunHandleType;
        public GunHandleInMenu _gunHandleInMenu;
        public string _shotSound = "";

        public int Id => _id;
        public GunType GunType => _gunType;
        public string Name => _name;
        public string VisibleName => _visibleName;
        public bool IsPremium => _isPremium;
        public int GunLevel => _gunLevel;
        public bool AvailableInShop => _availableInShop;
        public bool DoubleHanded => _doubleHanded;
        public GunHandleType GunHandleType => _gunHandleType;
        public GunHandleInMenu GunHandleInMenu => _gunHandleInMenu;
        public string ShotSound => _shotSound;
        public bool UseCoverModeCustomPosition => _useCoverModeCustomPosition;
        public Vector3 CoverModeCustomPosition => _coverModeCustomPosition;

        private GameObject? _skinPrefabCache;

        /// <summary>The weapon's model, loaded on first use and kept until <see cref="Clear"/>.</summary>
        [JsonIgnore] public GameObject? Prefab => _skinPrefabCache ??= _skinPrefabLink.Load();

        /// <summary>
        /// Only forgets the reference; unlike the helicopter skin's Clear, it unloads no resource.
        /// </summary>
        public void Clear() => _skinPrefabCache = null;

        /// <summary>The model is cached.</summary>
        internal bool HoldsCachedAssets => _skinPrefabCache != null;

        public Vector3 Ui3dPosition => _ui3dPosition;
        /// <summary>
        /// The configuration stores rotations as Euler angles; the quaternion is worked out anew on
        /// each read.
        /// </summary>
        public Quaternion Ui3dRotation => Rotations.Euler(_ui3dRotation);
        public Vector3 Ui3dScale => _ui3dScale;
        public Vector3 Ui3dPositionSquare => _ui3dPositionSquare;
        public Quaternion Ui3dRotationSquare => Rotations.Euler(_ui3dRotationSquare);
        public Vector3 Ui3dScaleSquare => _ui3dScaleSquare;
        public Vector3 Ui3dPositionRotating => _ui3dPositionRotating;
        public Quaternion Ui3dRotationRotating => Rotations.Euler(_ui3dRotationRotating);
        public Vector3 Ui3dScaleRotating => _ui3dScaleRotating;

        public override string ToString() => $"{_name} ({_id})";
    }
}
