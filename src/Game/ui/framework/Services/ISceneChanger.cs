namespace Chunkshot.Game.UI;

/// <summary>Changes the scene when a screen sends the player elsewhere.</summary>
public interface ISceneChanger
{
    /// <summary>Loads a scene as the only one, behind a fade of the given seconds.</summary>
    void Load(string scene, float fade);
}
