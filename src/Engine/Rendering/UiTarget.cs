namespace Chunkshot.Engine.Rendering;

/// <summary>
/// UI drawn into a render texture instead of the window (text labels for world-space hints, cards
/// shown on 3D objects): cleared to <see cref="ClearColor"/>, then <see cref="List"/> is replayed in
/// the texture's pixels (origin bottom-left). Drawn before any camera, so a camera sees this frame's picture.
/// </summary>
public sealed class UiTarget
{
    public RenderTexture Target { get; internal set; } = null!;
    public Color ClearColor { get; internal set; } = Color.Clear;
    public DrawList2D List { get; } = new();
}
