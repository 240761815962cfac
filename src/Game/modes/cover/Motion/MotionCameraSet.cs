namespace Chunkshot.Game.Modes.Cover;

/// <summary>The motion cameras of one cover level, as data under "CoverMotionCameras/" named after its chunk.</summary>
public sealed class MotionCameraSet
{
    public const string Folder = "CoverMotionCameras/";
    public const string Suffix = "_cameras";

    public MotionCameraRecord[] Cameras = [];

    public static string PathFor(string chunkName) => Folder + chunkName + Suffix;
}
