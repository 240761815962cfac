namespace Chunkshot.Engine.Rendering;

/// <summary>What a camera does to its target before drawing.</summary>
public enum CameraClear
{
    /// <summary>The sky gradient of the render settings (solid colour when the sky is off).</summary>
    Sky,
    SolidColor,
    /// <summary>Keeps the colour of cameras drawn before, clears depth (overlay cameras).</summary>
    DepthOnly,
    Nothing,
}
