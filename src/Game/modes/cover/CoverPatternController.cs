using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The cover level's chunk controller on the chunk root: its hostage, finish and checkpoints.</summary>
public partial class CoverPatternController : Behaviour
{
    private AgentRunnerController? _agent;
    private LevelFinish? _finish;

    public AgentRunnerController? Agent { get => _agent; set => _agent = value; }
    public LevelFinish? Finish { get => _finish; set => _finish = value; }
}
