namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>The boost offers of the money plate; the plate class each is paired with is named in <see cref="MoneyPlate"/>.</summary>
public enum RewardedPlateType
{
    MoneyX3 = 0,
    MoneyValue = 1,
    MoneyAndGearsValue = 2,
    GearsValue = 3,
    MoneyFixed = 4,
    MoneyFixedValueAndGearsValue = 5,
}
