/*
 * Supplies amount, delta and sound to the inherited counter, which reads the amount anew on each
 * event and so ends on the agent's current money.
 */
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.UI.Elements;

/// <summary>The money counter; it rings on every increase.</summary>
public sealed class ConsumeHeader_Money : ConsumeHeader_Listening<MoneyAgent.MoneyAmountChangedEvent>
{
    protected override int CurrentAmount => MoneyAgent.GetCurrentAmountOfMoney();

    protected override int DeltaOf(MoneyAgent.MoneyAmountChangedEvent e) => e.Delta;

    protected override void PlayAudio() => AudioManager.Play("MoneyChanged");
}
