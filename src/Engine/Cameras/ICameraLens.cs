namespace Chunkshot.Engine.Cameras;

/// <summary>
/// The real camera the brain drives, seen only through its lens. The rendering camera implements it;
/// the brain finds it on its own object.
/// </summary>
public interface ICameraLens
{
    /// <summary>Vertical field of view in degrees.</summary>
    float FieldOfView { get; set; }
    float NearClip { get; set; }
    float FarClip { get; set; }
}
