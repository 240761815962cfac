namespace Chunkshot.Engine.UI.Animation;

/// <summary>
/// A move to another state, taken at once (no blending) when all its conditions hold and, with an
/// exit time, once the state has played that far (normalised: 1 is the end of the first pass). A
/// transition with neither waits for the end. Triggers it uses are cleared when it fires.
/// </summary>
public sealed class UiTransition(string destination)
{
    private readonly List<UiCondition> _conditions = new();

    public string Destination { get; } = destination;
    public IReadOnlyList<UiCondition> Conditions => _conditions;
    public bool HasExitTime { get; set; }
    public float ExitTime { get; set; } = 1f;
    /// <summary>Any-state transitions only: may fire while already in the destination.</summary>
    public bool CanTransitionToSelf { get; set; }

    /// <summary>When a bool is true or a trigger is set.</summary>
    public UiTransition When(string parameter) => Add(new UiCondition(parameter, UiConditionMode.If));

    public UiTransition WhenNot(string parameter) => Add(new UiCondition(parameter, UiConditionMode.IfNot));

    public UiTransition When(string parameter, UiConditionMode mode, float threshold) => Add(new UiCondition(parameter, mode, threshold));

    /// <summary>Waits until the state has played to <paramref name="normalizedTime"/> (1: its end).</summary>
    public UiTransition AtEnd(float normalizedTime = 1f)
    {
        HasExitTime = true;
        ExitTime = normalizedTime;
        return this;
    }

    private UiTransition Add(UiCondition c)
    {
        _conditions.Add(c);
        return this;
    }
}
