using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.UI;

/// <summary>
/// One styled piece of a rich text: characters in one style, or one inline sprite. <see cref="Size"/> is
/// the font size in canvas units; <see cref="Color"/> is null where the label's own colour applies.
/// </summary>
public readonly record struct RichRun(string Text, float Size, bool Bold, Color? Color, UiSprite? Sprite = null)
{
    public bool IsSprite => Sprite is not null;

    public override string ToString() =>
        IsSprite ? $"[sprite {Size:0.##}]" : $"\"{Text}\" {Size:0.##}{(Bold ? " b" : "")}{(Color is { } c ? $" {c}" : "")}";
}
