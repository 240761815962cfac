namespace Chunkshot.Engine.UI;

/// <summary>A dragging finger moved; also what makes an object a drag target.</summary>
public interface IDragHandler : IUiEventHandler
{
    void OnDrag(PointerEventData eventData);
}
