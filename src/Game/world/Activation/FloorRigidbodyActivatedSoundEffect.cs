/*
 * Holds back the inherited floor check until the linked prop raises Activated; that first signal
 * ends the subscription and starts the checking.
 */
namespace Chunkshot.Game.World.Activation;

/// <summary>A landing sound armed only once its prop has been woken.</summary>
public class FloorRigidbodyActivatedSoundEffect : FloorSoundEffect
{
    public RigidbodyActivatedBase? _activatedRigidbody;

    private RigidbodyActivatedBase? _listened;

    /// <summary>
    /// Does not call the base version, which would start checking at once; without a linked prop
    /// the sound stays unarmed.
    /// </summary>
    public override void Init()
    {
        if (_activatedRigidbody == null) return;
        _listened = _activatedRigidbody;
        _listened.Activated += OnActivated;
    }

    protected override void OnDestroy() => StopListening();

    private void OnActivated()
    {
        StopListening();
        StartChecking();
    }

    private void StopListening()
    {
        if (_listened == null) return;
        _listened.Activated -= OnActivated;
        _listened = null;
    }
}
