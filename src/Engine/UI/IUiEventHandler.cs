namespace Chunkshot.Engine.UI;

/// <summary>Marks a component that takes pointer events from the <see cref="UiEventSystem"/>.</summary>
public interface IUiEventHandler
{
}
