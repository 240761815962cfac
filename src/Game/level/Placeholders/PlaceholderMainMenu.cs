using Chunkshot.Engine.Input;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Level;

/// <summary>
/// The main menu until the user interface provides it: no picture, and the first tap (a finger or the
/// mouse going down) after it opened is the start button. It claims that finger, so the tap fires no shot.
/// </summary>
public sealed class PlaceholderMainMenu : Behaviour, IMainMenu
{
    public event Action? StartClicked;
    public event Action? Closed;

    private bool _closed;

    protected override void Update()
    {
        if (_closed || StartClicked == null) return;
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase != TouchPhase.Began) continue;
            Input.ClaimForUi(touch.FingerId);
            StartClicked?.Invoke();
            return;
        }
    }

    public void Close()
    {
        if (_closed) return;
        _closed = true;
        GameObject.Destroy(GameObject);
        Closed?.Invoke();
        Closed = null;
    }
}
