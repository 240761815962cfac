namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>One boost offer of the money plate: its kind and the plate that makes it.</summary>
public readonly record struct RewardedPlate(RewardedPlateType PlateType, RewardPlateBase Plate);
