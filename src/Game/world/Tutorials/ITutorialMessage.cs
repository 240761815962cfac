using System.Numerics;

namespace Chunkshot.Game.World.Tutorials;

/// <summary>The tutorial bubble: a text pointing at a place in the world, closed by a tap or by its tutorial.</summary>
public interface ITutorialMessage : ITutorialScreen
{
    void Init(Vector3 position, string text, bool closeOnClick, TutorialMessageAlign align, bool followWorldSpace);

    /// <summary>Moves the bubble onto a new point (a target that moves).</summary>
    void SetPosition(Vector3 position) { }

    /// <summary>Hides the aim part of the bubble, leaving its text.</summary>
    void DisableAimTutorial() { }
}
