using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>When the hostage enters it, enemy runners farther than the distance from the hostage are annihilated.</summary>
public class Annihilator : Behaviour
{
    public float _distance;

    public float Distance { get => _distance; set => _distance = value; }
}
