namespace Chunkshot.Engine.Rendering;

/// <summary>Where particles start and which way they fly.</summary>
public enum ParticleShape
{
    /// <summary>From the centre in random directions.</summary>
    Point,
    /// <summary>From a disc of the shape radius, within the shape angle around the object's +Z.</summary>
    Cone,
    /// <summary>From inside a sphere of the shape radius, outwards.</summary>
    Sphere,
}
