using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.UI.Elements;

/// <summary>The shield counter; it shows the agent's visual count.</summary>
public sealed class ConsumeHeader_Shield : ConsumeHeader_Listening<ShouldUpdateShieldLabelEvent>
{
    protected override int CurrentAmount => ShieldsAgent.VisualShieldCount;

    protected override int DeltaOf(ShouldUpdateShieldLabelEvent e) => e.Delta;
}
