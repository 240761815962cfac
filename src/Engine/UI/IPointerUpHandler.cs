namespace Chunkshot.Engine.UI;

/// <summary>The finger that went down on this object lifted, wherever it is now.</summary>
public interface IPointerUpHandler : IUiEventHandler
{
    void OnPointerUp(PointerEventData eventData);
}
