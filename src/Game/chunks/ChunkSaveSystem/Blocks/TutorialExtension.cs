/*
 * Restores and saves three forms of tutorial through one record type. Apply chooses by the
 * record's type number: adjust an existing energy sphere, let the mode's host service take the
 * object, or add a plain Tutorial. Capture looks for the matching components and fills in the
 * fields that the form needs.
 */
using Chunkshot.Game.World.Tutorials;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>
/// Block 2: an energy-sphere record moves the start of the <see cref="EnergySphereTutorial"/> the object's
/// template carries; a type a mode hosts (<see cref="ITutorialHosts"/>) gets that host; any other type adds a
/// <see cref="Tutorial"/> with its start, kind and target.
/// </summary>
public sealed class TutorialExtension : ChunkRecordExtension<TutorialExtensionData>
{
    protected override int MinRecordSize => 12;

    protected override void Apply(ChunkObjects objects, int index, TutorialExtensionData record)
    {
        // Handled before the others because this component already exists on the object; the
        // branch returns even when it is missing, so no plain Tutorial is added in its place.
        if (record.Type == (int)TutorialType.EnergySphere)
        {
            if (objects.Require<EnergySphereTutorial>(record.Id, Name, index) is { } sphere) sphere._startProgress = record.StartProgress;
            return;
        }
        var go = objects[record.Id].GameObject;
        // With no host service, or when AddHost returns null, control falls through to the plain
        // Tutorial below.
        if (GameContext.Current.Service<ITutorialHosts>()?.AddHost(go, (TutorialType)record.Type) is not null) return;
        var tutorial = go.AddComponent<Tutorial>();
        tutorial.startProgress = record.StartProgress;
        tutorial.tutorialType = (TutorialType)record.Type;
        tutorial.targetObject = objects[record.TargetObject].GameObject;
    }

    protected override void Capture(ChunkCapture capture, int id)
    {
        if (capture.Get<Tutorial>(id) is { } tutorial)
        {
            // A target that is null or not captured gives a negative index, which Math.Max turns
            // into 0, so the record points at the first object.
            int target = capture.IndexOf(tutorial.targetObject?.Transform);
            Add(new TutorialExtensionData
            {
                Id = capture.Id(id),
                StartProgress = tutorial.startProgress,
                TargetObject = capture.Id(Math.Max(0, target)),
                Type = (int)tutorial.tutorialType,
            });
        }
        else if (capture.Get<BaseTutorial>(id) is { tutorialType: >= TutorialType.CoverModeKillEnemy } hosted)
            Add(new TutorialExtensionData { Id = capture.Id(id), TargetObject = capture.Id(0), Type = (int)hosted.tutorialType });
        // A separate test, not part of the chain above, so it runs whatever that chain found.
        // TargetObject stays 0, since Apply does not read it for this type.
        if (capture.Get<EnergySphereTutorial>(id) is { } sphere)
            Add(new TutorialExtensionData { Id = capture.Id(id), StartProgress = sphere._startProgress, Type = (int)sphere.tutorialType });
    }
}
