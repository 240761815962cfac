namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>The win screen's three counters, copied into its elements; gears and shields may be missing.</summary>
public struct ConsumeHeaders
{
    public ConsumeHeader_Money? MoneyHeaderMoney;
    public ConsumeHeader_Gears? ConsumeHeaderGears;
    public ConsumeHeader_Shield? ConsumeHeaderShield;
}
