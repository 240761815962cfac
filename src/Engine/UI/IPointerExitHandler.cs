namespace Chunkshot.Engine.UI;

/// <summary>A held finger left this object (or lifted).</summary>
public interface IPointerExitHandler : IUiEventHandler
{
    void OnPointerExit(PointerEventData eventData);
}
