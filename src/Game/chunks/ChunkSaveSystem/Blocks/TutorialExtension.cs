using Chunkshot.Game.World.Tutorials;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>
/// Block 2: an energy-sphere record moves the start of the <see cref="EnergySphereTutorial"/> the object's
/// template carries; any other type adds a <see cref="Tutorial"/> with its start, kind and target.
/// </summary>
public sealed class TutorialExtension : ChunkRecordExtension<TutorialExtensionData>
{
    protected override int MinRecordSize => 12;

    protected override void Apply(ChunkObjects objects, int index, TutorialExtensionData record)
    {
        if (record.Type == (int)TutorialType.EnergySphere)
        {
            if (objects.Require<EnergySphereTutorial>(record.Id, Name, index) is { } sphere) sphere._startProgress = record.StartProgress;
            return;
        }
        var tutorial = objects[record.Id].GameObject.AddComponent<Tutorial>();
        tutorial.startProgress = record.StartProgress;
        tutorial.tutorialType = (TutorialType)record.Type;
        tutorial.targetObject = objects[record.TargetObject].GameObject;
    }

    protected override void Capture(ChunkCapture capture, int id)
    {
        if (capture.Get<Tutorial>(id) is { } tutorial)
        {
            int target = capture.IndexOf(tutorial.targetObject?.Transform);
            Add(new TutorialExtensionData
            {
                Id = capture.Id(id),
                StartProgress = tutorial.startProgress,
                TargetObject = capture.Id(Math.Max(0, target)),
                Type = (int)tutorial.tutorialType,
            });
        }
        if (capture.Get<EnergySphereTutorial>(id) is { } sphere)
            Add(new TutorialExtensionData { Id = capture.Id(id), StartProgress = sphere._startProgress, Type = (int)sphere.tutorialType });
    }
}
