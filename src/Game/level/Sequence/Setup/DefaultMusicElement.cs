using Chunkshot.Game.Core.Audio;
namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Starts the level's music (a music effect replaces what plays).</summary>
public sealed class DefaultMusicElement : SequenceElement
{
    private readonly string _music;

    public DefaultMusicElement(string music) => _music = music;

    public string Music => _music;

    public override void Start(Dictionary<string, object?> context)
    {
        AudioManager.Play(_music);
        RaiseFinished();
    }
}
