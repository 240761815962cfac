using System.Collections;

namespace Chunkshot.Engine.Scenes;

/// <summary>
/// A scene built in code: at once, spread over frames by a routine, or in slices (each yield ends one) that a
/// plain load runs all in one frame and a load in slices runs one a frame.
/// </summary>
internal sealed record SceneDefinition(string Name, Action<Scene>? Build, Func<Scene, IEnumerator>? BuildOverFrames,
    Func<Scene, IEnumerator>? Slices = null);
