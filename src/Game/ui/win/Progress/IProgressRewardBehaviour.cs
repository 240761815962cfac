namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>One kind of skin reward track (outfit parts or helicopters): its stored step, its length and its reward.</summary>
public interface IProgressRewardBehaviour
{
    int GetRewardProgressStep();

    int GetMaxProgressSteps();

    void SetRewardProgressStep(int progress, bool reward);

    bool HasReward();

    /// <summary>Picks the reward and names it (for the log and the panel).</summary>
    string ShowReward();

    void GiveReward();

    void SkipReward();

    string GetProgressTitleId();

    /// <summary>The offered reward for its 3D preview, once <see cref="ShowReward"/> picked it.</summary>
    Meta.Skins.Customize.ISkinInfoCustomizeAdapter? Preview();

    /// <summary>The reward's kind for its picture: "character" or "helicopter".</summary>
    string Kind { get; }
}
