namespace Chunkshot.Game.Gameplay.Enemies;

/// <summary>Marks an armoured enemy runner of the cover mode (its running logic lives with the cover mode).</summary>
public interface IArmoredRunner;
