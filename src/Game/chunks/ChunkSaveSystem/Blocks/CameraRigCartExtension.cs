using Chunkshot.Engine.Cameras;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 13: points a dolly cart at the smooth path of another object (none when it has none) and sets its speed.</summary>
public sealed class CameraRigCartExtension : ChunkRecordExtension<CameraRigCartExtensionData>
{
    protected override int MinRecordSize => 8;

    protected override void Apply(ChunkObjects objects, int index, CameraRigCartExtensionData record)
    {
        if (objects.Require<DollyCart>(record.Id, Name, index) is not { } cart) return;
        cart.Path = objects[record.PathObject].GetComponent<SmoothPath>();
        cart.Speed = record.Speed;
    }

    protected override void Capture(ChunkCapture capture, int id)
    {
        if (capture.Get<DollyCart>(id) is not { } cart) return;
        Add(new CameraRigCartExtensionData
        {
            Id = capture.Id(id),
            PathObject = capture.Id(Math.Max(0, capture.IndexOf(cart.Path?.Transform))),
            Speed = cart.Speed,
        });
    }
}
