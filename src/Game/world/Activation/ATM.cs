/*
 * Listens to a linked activation source while enabled and, when it fires, hides one object and
 * shows another.
 */
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Activation;

/// <summary>A cash machine that swaps to its broken model when its body is woken.</summary>
public class ATM : Behaviour
{
    public RigidbodyActivatedBase? _rigidbodyActivated;
    public GameObject? _objectToDisable;
    public GameObject? _objectToEnable;

    private RigidbodyActivatedBase? _listened;

    protected override void OnEnable()
    {
        // Keeps the source actually subscribed to, so OnDisable detaches from that one even if the
        // public field has changed since.
        _listened = _rigidbodyActivated;
        if (_listened != null) _listened.Activated += OnActivated;
    }

    protected override void OnDisable()
    {
        if (_listened != null) _listened.Activated -= OnActivated;
        _listened = null;
    }

    private void OnActivated()
    {
        _objectToDisable?.SetActive(false);
        _objectToEnable?.SetActive(true);
    }
}
