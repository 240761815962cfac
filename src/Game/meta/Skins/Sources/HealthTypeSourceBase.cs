using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>On a hostage character: its health type, which in turn picks its skin.</summary>
public abstract class HealthTypeSourceBase : Behaviour
{
    public abstract HealthType GetHealthType();
}
