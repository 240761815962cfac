using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>A selectable that raises <see cref="OnClick"/> when a finger goes down and comes up on it.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; private set; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable()) OnClick.Invoke();
    }

    /// <summary>Clicks from code (the bot, the back key), with the same rules as a tap.</summary>
    public void Click()
    {
        if (IsActiveAndEnabled && IsInteractable()) OnClick.Invoke();
    }

    // Listeners belong to the original; a copy starts with none, like delegates.
    protected internal override void OnCloned(Component original) => OnClick = new UiEvent();
}
