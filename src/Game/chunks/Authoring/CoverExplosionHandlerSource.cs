namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>An object a blast sets off: the objects it hands the blast to and the elements it switches on, by source id.</summary>
public sealed class CoverExplosionHandlerSource
{
    public string[] Targets = [];
    public string[] Activate = [];
}
