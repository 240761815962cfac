namespace Chunkshot.Game.Gameplay.Level;

/// <summary>A game mode's own services in a gameplay scene: started with the level services, stepped by them each frame, dropped with them.</summary>
public interface IModeLevelServices
{
    void Init();

    void Update();

    void DeInit();
}
