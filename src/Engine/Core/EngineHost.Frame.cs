using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Core;

public sealed partial class EngineHost
{
    /// <summary>Runs one frame (see the class summary for the phases).</summary>
    public void RunFrame(string? screenshotPath = null)
    {
        MakeCurrent();
        // 1. input, clock, pending scene loads
        Backend.Window.PumpEvents();
        PollApplicationState();
        InputState.Sample(Backend.Input);
        TimeState.BeginFrame(Backend.Clock.NextFrameDelta(), Backend.Clock.RealTime);
        Scenes.ApplyPending();
        ForSystems(static s => s.OnFrameStart(), "frame start");

        // 2. fixed steps
        var steps = TimeState.TakeFixedSteps();
        // A scene still being built would meet the physics half made: its first step waits for the whole scene.
        if (Runtime.HeldScenes > 0) steps = 0;
        for (var i = 0; i < steps; i++)
        {
            TimeState.InFixedStep = true;
            TimeState.FixedTime += TimeState.FixedDeltaTime;
            Runtime.RunPendingStarts();
            Runtime.RunFixedUpdates();
            for (var k = 0; k < _systems.Count; k++)
            {
                try { _systems[k].OnFixedStep(TimeState.FixedDeltaTime); }
                catch (Exception e) { EngineDiagnostics.Exception(e, $"{_systems[k].GetType().Name} fixed step"); }
            }
            TimeState.InFixedStep = false;
        }

        // 3-5. updates, routines, late updates
        Runtime.RunUpdates();
        Routines.Tick();
        ForSystems(static s => s.OnAfterUpdate(), "after update");
        Runtime.RunLateUpdates();
        ForSystems(static s => s.OnLateFrame(), "late frame");

        // 7. render, destroy, flush
        if (!Backend.IsHeadless || Options.CollectRenderWhenHeadless || screenshotPath is not null)
        {
            // One frame object is reused; what a frame collected is valid until the next one.
            var frame = _frame;
            frame.Reset();
            frame.FrameIndex = TimeState.FrameCount;
            for (var k = 0; k < _systems.Count; k++)
            {
                try { _systems[k].OnRender(frame); }
                catch (Exception e) { EngineDiagnostics.Exception(e, $"{_systems[k].GetType().Name} render"); }
            }
            ScreenCapture.MoveInto(frame.Captures);
            Backend.Graphics.Present(frame, screenshotPath);
            ScreenCapture.FinishAll(frame.Captures);
            LastFrame = frame;
        }
        else
        {
            // Nothing is drawn: a capture asked for ends without a picture rather than waiting for one.
            ScreenCapture.MoveInto(_frame.Captures);
            ScreenCapture.FinishAll(_frame.Captures);
        }
        Runtime.ProcessDestroyQueue();
        ForSystems(static s => s.OnEndFrame(), "end frame");
        Backend.Clock.Throttle(TimeState.TargetFrameRate);
    }

    private void ForSystems(Action<IEngineSystem> call, string phase)
    {
        // Systems may add or remove systems while they run.
        var n = _systems.Count;
        for (var i = 0; i < n && i < _systems.Count; i++)
        {
            try { call(_systems[i]); }
            catch (Exception e) { EngineDiagnostics.Exception(e, $"{_systems[i].GetType().Name} {phase}"); }
        }
    }
}
