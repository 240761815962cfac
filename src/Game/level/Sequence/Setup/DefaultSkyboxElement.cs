using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>The scene's sky and fog from the running world (its skybox drawn as the palette's sky gradient).</summary>
public sealed class DefaultSkyboxElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        if (Data.LevelState.World is { } world)
        {
            RenderSettings.Sky = true;
            RenderSettings.SkyTopColor = world.Palette.skyTop;
            RenderSettings.SkyBottomColor = world.Palette.skyBottom;
            RenderSettings.Fog = true;
            RenderSettings.FogColor = world.FogColor;
            RenderSettings.FogStartDistance = world.FogStart;
            RenderSettings.FogEndDistance = world.FogEnd;
        }
        RaiseFinished();
    }
}
