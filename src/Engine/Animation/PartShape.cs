namespace Chunkshot.Engine.Animation;

/// <summary>The primitive a figure part is drawn with; the size is the full extent on each axis.</summary>
public enum PartShape
{
    Box,
    BevelledBox,
    Sphere,
    Capsule,
    Cylinder,
    Cone,
}
