namespace Chunkshot.Engine.UI;

/// <summary>Children in a column, top to bottom (a scroll list's content, a settings panel).</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override int Axis => 1;
}
