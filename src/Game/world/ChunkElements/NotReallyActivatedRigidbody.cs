namespace Chunkshot.Game.World.ChunkElements;

/// <summary>A prop that only shows itself when its chunk becomes active; its body stays kinematic.</summary>
public class NotReallyActivatedRigidbody : ActivatedRigidbody
{
    public override void Enable()
    {
        StartPosition = Transform.Position;
        ShowRenderers(main: true, additional: false);
    }
}
