namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>One of the destroy-boss mode's ordered services.</summary>
public interface IDestroyBossModeService
{
    void Init();

    void Update();

    void DeInit();
}
