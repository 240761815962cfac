/*
 * Stands in for a scene animator, keeping the latest value of each bool and the triggers in call
 * order for tests to inspect.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Tests.Core.DataHub;

/// <summary>Records the parameters set on it.</summary>
public sealed class FakeAnimator : Behaviour, ISceneAnimator
{
    public Dictionary<string, bool> Bools { get; } = new();
    public List<string> Triggers { get; } = new();

    public void SetBool(string name, bool value) => Bools[name] = value;

    public void SetTrigger(string name) => Triggers.Add(name);
}
