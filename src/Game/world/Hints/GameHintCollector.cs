using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.World.Hints;

/// <summary>
/// Turns kills, head shots, blasts and checkpoints into the level's celebratory texts. What a hint looks like is
/// the display's business (<see cref="Display"/>); this decides which hint shows and when.
/// </summary>
public class GameHintCollector : Behaviour
{
    public float _doubleKillDelay = 0.5f;
    public float _rampageDelay = 0.5f;
    public int _rampageCount = 3;

    private static GameHintCollector? instance;

    private HintStreak? _kills;
    private HintStreak? _explosions;

    /// <summary>Shows a hint: its kind, the world position (null for centre-screen texts).</summary>
    public static Action<GameHint.HintType, Vector3?>? Display { get; set; }

    public static GameHintCollector? Instance => instance;

    protected override void Awake()
    {
        instance = this;
        _kills = new HintStreak(_doubleKillDelay, Time.TimeSinceStart);
        _explosions = new HintStreak(_rampageDelay, Time.TimeSinceStart);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public static void ShowHint(GameHintType type, Vector3 worldPosition)
    {
        if (instance == null || GlobalSettings.HintsDisabled) return;
        instance.Show(type, worldPosition);
    }

    private void Show(GameHintType type, Vector3 worldPosition)
    {
        bool smiles = GlobalSettings.UseSmileHints;
        switch (type)
        {
            case GameHintType.HeadShot:
                if (!smiles) Display?.Invoke(GameHint.HintType.HeadShot, worldPosition);
                break;
            case GameHintType.Kill:
                int kills = _kills!.Add(Time.TimeSinceStart);
                if (smiles || kills < 2) break;
                Display?.Invoke(kills switch
                {
                    2 => GameHint.HintType.DoubleKill,
                    3 => GameHint.HintType.TripleKill,
                    _ => GameHint.HintType.KillingSpree,
                }, null);
                break;
            case GameHintType.Explode:
                if (_explosions!.Add(Time.TimeSinceStart) == _rampageCount && !smiles) Display?.Invoke(GameHint.HintType.Rampage, null);
                break;
            case GameHintType.Checkpoint:
                Display?.Invoke(GameHint.HintType.Checkpoint, null);
                break;
            case GameHintType.Hostage:
                Display?.Invoke(GameHint.HintType.HostageTutorial, null);
                break;
        }
    }
}
