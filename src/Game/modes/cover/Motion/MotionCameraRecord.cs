using System.Numerics;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// One motion camera of a level's set, in the chunk's space: a hostage follow camera ("follow": it keeps
/// <see cref="Position"/> as its offset from the hostage and looks at it) or a dolly ride ("dolly": it rides
/// <see cref="Path"/> in <see cref="Seconds"/> of scaled time, looking at the hostage).
/// </summary>
public sealed class MotionCameraRecord
{
    public const string Follow = "follow";
    public const string Dolly = "dolly";

    public string Name = "";
    public string Kind = Follow;
    public Vector3 Position;
    public Vector3[] Path = [];
    public float Seconds = 4f;
    public float FieldOfView = 50f;
    public bool LookAtHostage = true;
}
