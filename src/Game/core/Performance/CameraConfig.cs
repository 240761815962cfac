using System.Text.Json.Serialization;

namespace Chunkshot.Game.Core.Performance;

/// <summary>
/// Camera fields of view for the screen's shape ("Configs/CameraSettings"): horizontal degrees for portrait
/// screens, vertical degrees for landscape ones.
/// </summary>
public sealed class CameraConfig
{
    public const string Path = "Configs/CameraSettings";

    [JsonInclude] private float _cameraScaleDefault = 37f;
    [JsonInclude] private float _cameraScaleIpad = 45f;
    [JsonInclude] private float _cameraScaleLandscapeDefault = 34f;
    [JsonInclude] private float _cameraScaleLandscapeIpad = 34f;

    public float CameraScaleDefault => _cameraScaleDefault;
    public float CameraScaleIpad => _cameraScaleIpad;
    public float CameraScaleLandscapeDefault => _cameraScaleLandscapeDefault;
    public float CameraScaleLandscapeIpad => _cameraScaleLandscapeIpad;
}
