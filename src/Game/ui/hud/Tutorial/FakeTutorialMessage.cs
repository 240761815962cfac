using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.UI.Screens;

/// <summary>A screen with no behaviour of its own: the shoot tutorials open it beside their message and watch it close.</summary>
public sealed class FakeTutorialMessage : BaseScreen, ITutorialScreen
{
    public override UIScreens GetScreenType() => UIScreens.FakeTutorialMessage;

    public bool IsOpen => !IsClosing && GameObject.IsAlive();

    public void Hide() => Close();
}
