using System.Collections;

namespace Chunkshot.Engine.Scenes;

/// <summary>A scene built in code: at once, or spread over frames by a routine.</summary>
internal sealed record SceneDefinition(string Name, Action<Scene>? Build, Func<Scene, IEnumerator>? BuildOverFrames);
