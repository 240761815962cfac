namespace Chunkshot.Engine.Cameras;

/// <summary>
/// A blend for going from one camera to another, by the cameras' object names; <see cref="AnyCamera"/>
/// (or null) matches every camera. A rule naming both cameras wins over one naming only the incoming
/// camera, which wins over one naming only the outgoing camera.
/// </summary>
public readonly record struct CameraBlendRule(string? From, string? To, CameraBlendDefinition Blend)
{
    public const string AnyCamera = "*";

    internal static bool IsAny(string? name) => string.IsNullOrEmpty(name) || name == AnyCamera;
}
