namespace Chunkshot.Engine.Cameras;

/// <summary>Which frame phase moves a dolly cart.</summary>
public enum CartUpdateMethod
{
    Update,
    FixedUpdate,
    LateUpdate,
    /// <summary>Only when its owner calls <see cref="DollyCart.Step"/>.</summary>
    Manual,
}
