using Chunkshot.Engine.Input;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.SceneHelpers.DevAids;

/// <summary>Development aid: each press of the mouse or a finger shows or hides an object (the first press hides it).</summary>
public sealed class EnableDisable : Behaviour
{
    private GameObject? _obj;
    private bool _state = true;

    public GameObject? Target { get => _obj; set => _obj = value; }

    protected override void Update()
    {
        if (!PressedThisFrame()) return;
        _state = !_state;
        _obj?.SetActive(_state);
    }

    private static bool PressedThisFrame()
    {
        if (Input.GetMouseButtonDown(0)) return true;
        for (int i = 0; i < Input.TouchCount; i++)
            if (Input.GetTouch(i).Phase == TouchPhase.Began) return true;
        return false;
    }
}
