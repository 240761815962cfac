using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.UI.Elements;

/// <summary>A counter fed by one label event: shows its amount at <see cref="Init"/>, then counts on each event.</summary>
public abstract class ConsumeHeader_Listening<TEvent> : ConsumeHeader_Base where TEvent : GameEvent
{
    private bool _listening;

    /// <summary>The amount this counter shows, read now.</summary>
    protected abstract int CurrentAmount { get; }

    protected abstract int DeltaOf(TEvent e);

    public override void Init()
    {
        ShowAmount(CurrentAmount);
        if (_listening) return;
        _listening = true;
        GlobalEventDispatcher.Instance.AddListener<TEvent>(OnChanged);
    }

    public override void Deinit()
    {
        if (!_listening) return;
        _listening = false;
        GlobalEventDispatcher.Instance.RemoveListener<TEvent>(OnChanged);
    }

    protected override void PlayAudio() { }

    private void OnChanged(TEvent e) => UpdateValue(CurrentAmount, DeltaOf(e));
}
