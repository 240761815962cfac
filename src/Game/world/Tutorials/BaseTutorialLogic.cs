namespace Chunkshot.Game.World.Tutorials;

/// <summary>
/// The flow of a tutorial that lives in a mode (cover and boss shoot tutorials), owned by its
/// <see cref="BaseTutorial"/>: prepared when the owner starts, started by the owner's trigger, ended when its
/// companion screen closes.
/// </summary>
public abstract class BaseTutorialLogic
{
    protected BaseTutorial? _tutorial;
    private ITutorialScreen? _companion;

    public BaseTutorial? Tutorial => _tutorial;

    /// <summary>The invisible screen whose close ends the tutorial, while it is open.</summary>
    protected ITutorialScreen? Companion => _companion;

    /// <summary>Stores the owner; overrides look up what they need in the chunk afterwards.</summary>
    public virtual void Prepare(BaseTutorial tutorial) => _tutorial = tutorial;

    /// <summary>Undoes what <see cref="Prepare"/> and the start subscribed.</summary>
    public virtual void Destroy() { }

    public virtual void StartTutorial() { }

    public virtual void Complete() { }

    /// <summary>The companion screen closed: the owner completes and game time resumes.</summary>
    public virtual void OnTutorialMessageClosed(ITutorialScreen screen) => _tutorial?.CompleteTutorial(true, WaitForWin());

    /// <summary>The localised text of the bubble.</summary>
    public abstract string GetTutorialMessage();

    /// <summary>Whether the completion bit waits for the level's win.</summary>
    public virtual bool WaitForWin() => false;

    /// <summary>
    /// Stops game time through the owner, opens the bubble and the companion screen, and ends the tutorial when
    /// the companion closes. Returns the bubble for the caller to fill.
    /// </summary>
    public ITutorialMessage? CommonTutorialStart()
    {
        if (_tutorial == null) throw new InvalidOperationException($"{GetType().Name} was started before it was prepared");
        _tutorial.StartTutorial();
        var message = TutorialScreens.OpenMessage();
        var companion = TutorialScreens.OpenCompanion();
        _companion = companion;
        companion.Closed += () =>
        {
            if (ReferenceEquals(_companion, companion)) _companion = null;
            OnTutorialMessageClosed(companion);
        };
        return message;
    }
}
