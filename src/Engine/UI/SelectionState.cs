namespace Chunkshot.Engine.UI;

/// <summary>What a selectable looks like now.</summary>
public enum SelectionState
{
    Normal,
    /// <summary>A finger is down on it and still over it.</summary>
    Pressed,
    /// <summary>Not interactable (itself or through a canvas group).</summary>
    Disabled,
}
