namespace Chunkshot.Engine.UI;

/// <summary>A finger went down on this object (or a child without its own handler).</summary>
public interface IPointerDownHandler : IUiEventHandler
{
    void OnPointerDown(PointerEventData eventData);
}
