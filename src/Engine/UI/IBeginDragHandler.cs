namespace Chunkshot.Engine.UI;

/// <summary>A finger pressed on this object moved past the drag threshold.</summary>
public interface IBeginDragHandler : IUiEventHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
