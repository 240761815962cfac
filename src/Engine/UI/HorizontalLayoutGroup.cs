namespace Chunkshot.Engine.UI;

/// <summary>Children in a row, left to right (a currency header, a row of reward plates).</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override int Axis => 0;
}
