using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.World.Glass;

/// <summary>
/// A standing pane of a cover level: it stays faint and unbreakable until the running hostage comes near, then
/// fades in and arms after the usual delay, and drops back the moment the hostage is away again.
/// </summary>
public class CoverVerticalGlass : ActivatedGlass
{
    // The chunk's enabling does not show it: only the hostage's nearness does.
    public override void Enable() { }

    // Never shown at full opacity while waiting, whatever the always-on glass switch says.
    public override void SetupDisabledOpacity() { }

    protected override void Step()
    {
        base.Step();
        bool near = GameContext.Current.Service<ICoverGlassReach>()?.IsHostageNear(Transform.Position) ?? false;
        if (near)
        {
            if (!IsEnabled && !IsEnableScheduled) ScheduleEnable();
        }
        else if (IsEnabled || IsEnableScheduled) Disable();
    }
}
