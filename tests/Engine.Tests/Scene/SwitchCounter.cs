using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tests.Scene;

/// <summary>Counts its enables and disables; no per-frame hooks, so it sits in no update list.</summary>
public sealed class SwitchCounter : Behaviour
{
    public int Enables;
    public int Disables;

    protected internal override void OnEnable() => Enables++;
    protected internal override void OnDisable() => Disables++;
}
