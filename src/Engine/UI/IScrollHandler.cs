namespace Chunkshot.Engine.UI;

/// <summary>The mouse wheel turned over this object (the nearest handler above the graphic under the mouse).</summary>
public interface IScrollHandler : IUiEventHandler
{
    void OnScroll(PointerEventData eventData);
}
