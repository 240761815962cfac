using Chunkshot.Engine.Scene;
using EngineInput = Chunkshot.Engine.Input.Input;

namespace Chunkshot.Engine.Tests.UI;

/// <summary>Plays the game's side: records every touch phase the game would act on (not claimed by the UI).</summary>
internal sealed class GameTouchProbe : Behaviour
{
    public readonly List<string> Seen = new();

    protected internal override void Update()
    {
        foreach (var t in EngineInput.Touches)
            if (!EngineInput.IsPointerOverUi(t.FingerId)) Seen.Add($"{t.FingerId}:{t.Phase}");
    }
}
