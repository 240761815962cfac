using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.UI.Elements;

/// <summary>The gears counter; it shows the agent's visual count, so flying gears count up as they land.</summary>
public sealed class ConsumeHeader_Gears : ConsumeHeader_Listening<ShouldUpdateGearsLabelEvent>
{
    protected override int CurrentAmount => GearsAgent.VisualGearsCount;

    protected override int DeltaOf(ShouldUpdateGearsLabelEvent e) => e.Delta;
}
