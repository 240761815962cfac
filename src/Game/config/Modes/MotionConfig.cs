namespace Chunkshot.Game.Config.Modes;

/// <summary>Death colouring of enemies and the special enemy models ("Configs/MotionConfig").</summary>
public sealed class MotionConfig
{
    public const string Path = "Configs/MotionConfig";

    public float _terroristColorTimeIn = 0.25f;
    public float _terroristColorTimeStay = 1f;
    public float _terroristColorTimeOut = 1f;
    public bool _useTerroristColorOut = true;
    public AssetLinkPath _cockroach = new();
    public AssetLinkPath _armoredEnemyOldBones = new();
    public AssetLinkPath _armoredEnemyOldBonesNotScaled = new();

    public float TerroristColorTimeIn => _terroristColorTimeIn;
    public float TerroristColorTimeStay => _terroristColorTimeStay;
    public float TerroristColorTimeOut => _terroristColorTimeOut;
    public bool UseTerroristColorOut => _useTerroristColorOut;

    /// <summary>The enemy model used when the custom enemy skin is "cockroach_motion".</summary>
    public AssetLinkPath CockroachLink => _cockroach;
}
