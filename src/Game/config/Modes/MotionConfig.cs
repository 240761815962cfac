using System.Text.Json.Serialization;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Config.Modes;

/// <summary>Death colouring of enemies and the special enemy models ("Configs/MotionConfig").</summary>
public sealed class MotionConfig
{
    public const string Path = "Configs/MotionConfig";

    public float _terroristColorTimeIn = 0.25f;
    public float _terroristColorTimeStay = 1f;
    public float _terroristColorTimeOut = 1f;
    public bool _useTerroristColorOut = true;
    public GameObjectLink _cockroach = new();
    public GameObjectLink _armoredEnemyOldBones = new();
    public GameObjectLink _armoredEnemyOldBonesNotScaled = new();

    public float TerroristColorTimeIn => _terroristColorTimeIn;
    public float TerroristColorTimeStay => _terroristColorTimeStay;
    public float TerroristColorTimeOut => _terroristColorTimeOut;
    public bool UseTerroristColorOut => _useTerroristColorOut;

    /// <summary>The enemy model used when the custom enemy skin is "cockroach_motion".</summary>
    [JsonIgnore] public GameObject? Cockroach => _cockroach.Load();
}
