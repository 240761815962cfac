using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Core.Audio;

/// <summary>
/// The helicopter engine loop under every level: started once, it fades its volume between the menu,
/// play, transition and end-of-level settings, and bends its pitch with the time scale.
/// </summary>
public sealed partial class HelicopterSoundController : Behaviour, IApplicationPauseHandler
{
    public const string ObjectName = "HelicopterSoundController";

    private readonly string _helicopterVolumeTag = GameMixer.HelicopterVolume;
    private readonly string _helicopterPitchTag = GameMixer.HelicopterPitch;
    private AudioConfig _config = new();
    private bool _soundEnabled = true;

    public static HelicopterSoundController? instance => S.Helicopter.IsAlive() ? S.Helicopter : null;

    private static AudioState S => GameContext.Current.State<AudioState>();

    public bool SoundEnabled => _soundEnabled;

    public static void Create()
    {
        if (instance != null) return;
        new GameObject(ObjectName).AddComponent<HelicopterSoundController>();
    }

    public static void SetHelicopterSound(HelicopterSoundVolume volume)
    {
        var self = instance;
        if (self == null) return;
        var config = self._config;
        float? target = volume switch
        {
            HelicopterSoundVolume.Menu => config.HelicopterSoundMenu,
            HelicopterSoundVolume.Game => config.HelicopterSoundGame,
            HelicopterSoundVolume.Transition => config.HelicopterSoundFly,
            HelicopterSoundVolume.WinLose => config.MuteValue,
            _ => null,
        };
        if (target is { } value)
            config.MasterMixer.DOSetFloat(self._helicopterVolumeTag, value, config.HelicopterSoundChangeTime);
    }

    /// <summary>The application went to the background (true) or came back (false); the loop is started again on return.</summary>
    public void OnApplicationPause(bool pauseStatus)
    {
        Log.Info($"HelicopterSoundController application pause {pauseStatus}");
        if (!pauseStatus) AudioManager.Play(Sounds.HelicopterLoop);
    }

    protected override void Awake()
    {
        if (!PersistentSingleton.Claim(ref S.Helicopter, this)) return;
        _config = AudioConfig.Load();
        AudioManager.Play(Sounds.HelicopterLoop);
    }

    protected override void Update() =>
        _config.MasterMixer.SetFloat(_helicopterPitchTag, _config.TimescaleToHelicopterPitch.Evaluate(Engine.Core.Time.TimeScale));

    protected override void OnDestroy()
    {
        if (S.Helicopter == this) S.Helicopter = null;
    }
}
