/*
 * Moves flying-enemy settings between block 9 records and AirEnemyMovement components. Apply
 * overwrites the component's four fields from a record, and Capture builds a record from the same
 * four.
 */
using Chunkshot.Game.Gameplay.Enemies;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 9: sets an <see cref="AirEnemyMovement"/>, adding one when the object has none.</summary>
public sealed class AirEnemyMovementExtension : ChunkRecordExtension<AirEnemyMovementData>
{
    /// <summary>
    /// Id 2, end point 3 × 2, keyless curve 12 and two 1-byte flags make 22.
    /// </summary>
    protected override int MinRecordSize => 22;

    protected override void Apply(ChunkObjects objects, int index, AirEnemyMovementData record)
    {
        var go = objects[record.Id].GameObject;
        var movement = go.GetComponent<AirEnemyMovement>() ?? go.AddComponent<AirEnemyMovement>();
        movement._endPoint = record.EndPoint;
        movement._movementCurve = record.MovementCurve.ToAnimationCurve();
        movement._loop = record.Loop;
        movement._startOnAttention = record.StartOnAttention;
    }

    protected override void Capture(ChunkCapture capture, int id)
    {
        // Objects without the component add no record to the block.
        if (capture.Get<AirEnemyMovement>(id) is not { } movement) return;
        var data = new AirEnemyMovementData
        {
            Id = capture.Id(id),
            MovementCurve = AnimationCurveData.FromAnimationCurve(movement._movementCurve),
            Loop = movement._loop,
            StartOnAttention = movement._startOnAttention,
        };
        // Runs before Add, so a refused coordinate leaves no partly filled record in the block;
        // the object's name goes into the message.
        data.SetEndPoint(movement._endPoint, $"end point of '{capture.Transforms[id].Name}'");
        Add(data);
    }
}
