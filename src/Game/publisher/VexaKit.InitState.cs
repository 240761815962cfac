namespace Chunkshot.Game.Publisher;

public sealed partial class VexaKit
{
    /// <summary>Start-up progress; the game only waits for <see cref="Done"/>.</summary>
    public enum InitState
    {
        None = 0,
        Platform = 1,
        RemoteConfig = 2,
        IDFA = 3,
        Gdpr = 4,
        Done = 5,
    }
}
