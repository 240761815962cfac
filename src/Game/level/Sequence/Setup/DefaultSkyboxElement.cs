using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.World;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>The scene's sky, fog, light and facade colours from the running world (its skybox drawn as the palette's sky gradient).</summary>
public sealed class DefaultSkyboxElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        if (Data.LevelState.World is { } world) WorldLook.Apply(world, WorldLook.FindSun());
        RaiseFinished();
    }
}
