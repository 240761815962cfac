namespace Chunkshot.Engine.UI;

/// <summary>A held finger moved onto this object (or went down on it).</summary>
public interface IPointerEnterHandler : IUiEventHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
