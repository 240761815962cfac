using Chunkshot.Engine.Scene;
using Chunkshot.Game.Debug.Menu;

namespace Chunkshot.Game.Debug.Opening;

/// <summary>The debug switch of this run and the debug objects it placed: the open menus and the level's overlay.</summary>
public sealed class DebugMenusState
{
    /// <summary>Set by "--debug" on the command line.</summary>
    public bool Switch;
    public DDMMain? Dynamic;
    public GameObject? Legacy;
    public GameObject? Overlay;
    public float PressSeconds;
    public bool PressConsumed;
}
