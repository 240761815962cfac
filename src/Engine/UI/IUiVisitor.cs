using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Receives the graphics of a canvas walk in draw order, with the groups' state above each, and the
/// masks around them as screen boxes (each push is matched by a pop after the masked subtree).
/// </summary>
internal interface IUiVisitor
{
    void Visit(Graphic graphic, in UiGroupState group);
    void PushClip(Rect screenBox);
    void PopClip();
}
