namespace Chunkshot.Engine.UI;

/// <summary>Receives the graphics of a canvas walk in draw order, with the groups' state above each.</summary>
internal interface IUiVisitor
{
    void Visit(Graphic graphic, in UiGroupState group);
}
