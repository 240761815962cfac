namespace Chunkshot.Engine.Animation;

public enum AnimatorLayerBlending
{
    /// <summary>The layer's pose replaces the layers below it on the bones it animates, by its weight.</summary>
    Override,
    /// <summary>The layer's difference from the bind pose is added on top, by its weight.</summary>
    Additive,
}
