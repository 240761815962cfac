using Chunkshot.Game.Config;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>The switch that chose the start-immediately list holds for one level only.</summary>
public sealed class StartImmediatelyPostGenerationElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        GlobalSettings.StartImmediately = false;
        RaiseFinished();
    }
}
