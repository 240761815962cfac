namespace Chunkshot.Engine.UI;

/// <summary>The finger went down and came up on this object.</summary>
public interface IPointerClickHandler : IUiEventHandler
{
    void OnPointerClick(PointerEventData eventData);
}
