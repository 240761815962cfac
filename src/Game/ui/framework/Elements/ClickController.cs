using System.Collections;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Elements;

/// <summary>
/// Counts clicks in a series: the first raises <see cref="onAtLeastOneClick"/> at once, and exactly one
/// of single, double or triple follows (single and double after a quiet <see cref="timeLimit"/> of real time).
/// </summary>
public sealed class ClickController : Behaviour, IPointerClickHandler
{
    public enum InputButton { Left, Right, Middle }

    public float timeLimit = 0.25f;
    /// <summary>The only pointer button that counts; the mouse and every finger play the left one.</summary>
    public InputButton button = InputButton.Left;
    public UiEvent onAtLeastOneClick = new(), onSingleClick = new(), onDoubleClick = new(), onTripleClick = new();
    public int clickCount;
    private Routine? delayedClick;

    public void OnPointerClick(PointerEventData eventData) => Click(InputButton.Left);

    /// <summary>A click of the given pointer button.</summary>
    public void Click(InputButton pressed)
    {
        if (pressed != button) return;
        int before = clickCount++;
        switch (before)
        {
            case 0:
                delayedClick = StartRoutine(RaiseAfterQuiet(onSingleClick));
                onAtLeastOneClick.Invoke();
                break;
            case 1:
                StopRoutine(delayedClick);
                delayedClick = StartRoutine(RaiseAfterQuiet(onDoubleClick));
                break;
            default:
                StopRoutine(delayedClick);
                delayedClick = null;
                clickCount = 0;
                onTripleClick.Invoke();
                break;
        }
    }

    private IEnumerator RaiseAfterQuiet(UiEvent outcome)
    {
        yield return new WaitForSecondsRealtime(timeLimit);
        clickCount = 0;
        delayedClick = null;
        outcome.Invoke();
    }

    protected override void OnCloned(Component original)
    {
        onAtLeastOneClick = new();
        onSingleClick = new();
        onDoubleClick = new();
        onTripleClick = new();
    }
}
