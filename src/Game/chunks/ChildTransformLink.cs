using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks;

/// <summary>
/// Names the inner children of an object template whose active state and local pose a chunk may override
/// per placement (a wall panel left out, a door swung open, a window pane taken away).
/// </summary>
public class ChildTransformLink : Behaviour
{
    internal Transform[] _links = [];

    public Transform[] Links
    {
        get => _links;
        set => _links = value ?? [];
    }
}
