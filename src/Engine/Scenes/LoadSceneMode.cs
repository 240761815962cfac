namespace Chunkshot.Engine.Scenes;

public enum LoadSceneMode
{
    /// <summary>Unloads every loaded scene (objects kept across loads excepted) first.</summary>
    Single,
    Additive,
}
