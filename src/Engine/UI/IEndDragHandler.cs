namespace Chunkshot.Engine.UI;

/// <summary>A dragging finger lifted.</summary>
public interface IEndDragHandler : IUiEventHandler
{
    void OnEndDrag(PointerEventData eventData);
}
