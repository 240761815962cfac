namespace Chunkshot.Engine.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Scaled frame time: slow motion slows the figure.</summary>
    Normal,
    /// <summary>Unscaled frame time: menus and UI keep their pace under slow motion or pause.</summary>
    UnscaledTime,
}
