using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Fades and gates a whole subtree: its alpha multiplies every graphic below, and a group that is not
/// interactable or does not block raycasts switches that off for everything below. Groups nest
/// (alphas multiply, flags combine) unless a group ignores its parents.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;
    /// <summary>When false, taps go through everything below to whatever lies under it.</summary>
    public bool BlocksRaycasts { get; set; } = true;
    public bool IgnoreParentGroups { get; set; }

    /// <summary>The combined state of the groups on this object and above it.</summary>
    public static UiGroupState StateAt(GameObject obj)
    {
        var state = UiGroupState.Open;
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is null || !group.Enabled) continue;
            state = state.With(group);
            if (group.IgnoreParentGroups) break;
        }
        return state;
    }
}
