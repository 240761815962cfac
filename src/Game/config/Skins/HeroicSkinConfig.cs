/*
 * Holds a list of heroic and boss skins that callers search by name. The lookup hands back the
 * stored entry itself, not a copy, so a change made to it is seen by later readers. Each read of
 * an entry's prefab goes through its link, and its size and health-bar height are chosen at read
 * time from the current scene links. A value kept from one level can therefore be wrong in the
 * next.
 */
using System.Text.Json.Serialization;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Config.Skins;

/// <summary>Heroic enemy and boss skins: model, weapon, poses and sizes ("Configs/HeroicSkinConfig").</summary>
public sealed class HeroicSkinConfig
{
    public const string Path = "Configs/HeroicSkinConfig";

    public SkinInfo[] _skins = [];

    public SkinInfo[] Skins => _skins;

    /// <summary>
    /// Takes the first non-null entry whose name matches exactly, case included. A miss is logged
    /// as an error here and still returns null, so callers need a null check but no log of their
    /// own.
    /// </summary>
    public SkinInfo? TryGetSkinInfo(string name)
    {
        var found = _skins.FirstOrDefault(s => s != null && s.Name == name);
        if (found == null) Log.Error("Not found boss skin: " + name);
        return found;
    }

    public sealed class SkinInfo
    {
        public string _name = "";
        public GameObjectLink _weaponPrefab = new();
        public GameObjectLink _skinPrefab = new();
        public EnemyIdleState _idleState = EnemyIdleState.Stay;
        public EnemyAimShootState _aimShootState;
        public EnemyIdleState _afterShootState = EnemyIdleState.Stay;
        public bool _isDoubleHanded;
        public float _scale = 1f;
        public float _scaleCover = 1f;
        /// <summary>
        /// Used in both modes: unlike the health-bar height, it has no cover counterpart.
        /// </summary>
        public float _exclamationPositionY;
        public float _healthBarPositionY;
        public float _healthBarPositionYCover;

        public string Name => _name;
        /// <summary>
        /// JsonIgnore keeps the serializer from calling Load and trying to write out a scene
        /// object.
        /// </summary>
        [JsonIgnore] public GameObject? WeaponPrefab => _weaponPrefab.Load();
        [JsonIgnore] public GameObject? SkinPrefab => _skinPrefab.Load();
        public EnemyIdleState IdleState => _idleState;
        public EnemyAimShootState AimShootState => _aimShootState;
        public EnemyIdleState AfterShootState => _afterShootState;
        public bool IsDoubleHanded => _isDoubleHanded;
        public float ExclamationPositionY => _exclamationPositionY;

        /// <summary>The cover-mode size while the level has cover-mode scene links, else the normal one.</summary>
        public float Scale => Data.SceneLinks.Cover != null ? _scaleCover : _scale;

        /// <summary>
        /// Uses the same test as Scale, so size and bar height switch together: with 2.5 and 4
        /// stored, it reads 4 while cover links exist and 2.5 otherwise.
        /// </summary>
        public float HealthBarPositionY => Data.SceneLinks.Cover != null ? _healthBarPositionYCover : _healthBarPositionY;
    }
}
