namespace Chunkshot.Engine.UI;

/// <summary>What the canvas groups above a point of the tree allow: the alpha and the two switches.</summary>
public readonly record struct UiGroupState(float Alpha, bool Interactable, bool BlocksRaycasts)
{
    public static readonly UiGroupState Open = new(1f, true, true);

    /// <summary>This state (of the groups above) with one more group below them.</summary>
    public UiGroupState Under(CanvasGroup group) => group.IgnoreParentGroups ? Open.With(group) : With(group);

    /// <summary>Both combined, whichever is higher in the tree.</summary>
    public UiGroupState With(CanvasGroup group) =>
        new(Alpha * group.Alpha, Interactable && group.Interactable, BlocksRaycasts && group.BlocksRaycasts);
}
