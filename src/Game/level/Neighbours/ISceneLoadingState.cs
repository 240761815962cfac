namespace Chunkshot.Game.Level;

/// <summary>Whether a scene load is under way; provided only to put another in the scene loader's place.</summary>
public interface ISceneLoadingState
{
    bool IsLoading { get; }
}
