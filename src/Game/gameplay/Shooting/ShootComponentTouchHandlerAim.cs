using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Gameplay.Shooting;

/// <summary>
/// The aim cursor: the shot goes where the cursor is. A press puts the cursor at the press point plus the
/// configured offset, so a tap shoots what it touched; while held, the cursor moves from there by the finger's
/// offset from its press point times a sensitivity chosen by the screen's diagonal, pinned inside the aim rect.
/// </summary>
public class ShootComponentTouchHandlerAim : ShootComponentTouchHandler, IDisposable
{
    private readonly Vector4 _aimAutoShootRect;
    private Vector3 _cursorPosition, _initialCursorPosition, _initialTouchPosition;
    private readonly float _cursorSpeedMultiplier;
    private bool _listening;

    public ShootComponentTouchHandlerAim(DirectShooter shooter, ShootLogic shootLogic, IGameController gameController)
        : base(shooter, shootLogic, gameController)
    {
        gameController.GameLose += HideCursor;
        gameController.GameWin += HideCursor;
        _listening = true;
        _aimAutoShootRect = CombatNeighbours.ShootModeConfig().AimAutoShootRect;
        SetupCursorInitialPosition();
        _cursorSpeedMultiplier = GetSensitivity(ScreenDiagonalInches());
    }

    public Vector3 CursorPosition => _cursorPosition;

    public float CursorSpeedMultiplier => _cursorSpeedMultiplier;

    public void SetupCursorInitialPosition()
    {
        var first = CombatNeighbours.ShootModeConfig().FirstLevelCursorPosition;
        _cursorPosition = Var.CurrentLevel == 1
            ? new Vector3(first.X * Screen.Width, first.Y * Screen.Height, 0f)
            : new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0f);
    }

    /// <summary>The multiplier of the first entry whose range holds the size; 1 when none does.</summary>
    public static float GetSensitivity(float screenSize) =>
        AimSensitivitySettings.Parse().Find(screenSize)?.SensitivityMultiplier ?? 1f;

    public override bool ShootClick(Vector3 position, out Vector3 shootPosition)
    {
        // A purely relative cursor would fire a desktop click at a spot the player never chose.
        _cursorPosition = PositionCorrection(position + PressOffset(), Vector3.Zero);
        _initialTouchPosition = position;
        _initialCursorPosition = _cursorPosition;
        GlobalEventDispatcher.Instance.Dispatch(new AimCursorPositionChanged(_cursorPosition));
        return base.ShootClick(_cursorPosition, out shootPosition);
    }

    /// <summary>The configured offset of the cursor from a press, in pixels (the finger's one on a touch screen).</summary>
    public static Vector3 PressOffset()
    {
        var config = CombatNeighbours.ShootModeConfig();
        var share = PlatformUtils.IsMobile() ? config.AimCursorTouchOffset : config.AimCursorMouseOffset;
        return new Vector3(share.X * Screen.Width, share.Y * Screen.Height, 0f);
    }

    public override bool ShootHold(Vector3 position, out Vector3 shootPosition)
    {
        _cursorPosition = PositionCorrection(_initialCursorPosition, (position - _initialTouchPosition) * _cursorSpeedMultiplier);
        GlobalEventDispatcher.Instance.Dispatch(new AimCursorPositionChanged(_cursorPosition));
        return base.ShootHold(_cursorPosition, out shootPosition);
    }

    /// <summary>The moved cursor, pinned to the aim rect around the screen centre.</summary>
    public Vector3 PositionCorrection(Vector3 position, Vector3 delta)
    {
        float w = Screen.Width, h = Screen.Height;
        var r = _aimAutoShootRect;
        var x = MathF.Min(MathF.Max(position.X + delta.X, w / 2 - r.X * w), w / 2 + r.Y * w);
        var y = MathF.Min(MathF.Max(position.Y + delta.Y, h / 2 - r.Z * h), h / 2 + r.W * h);
        return new Vector3(x, y, position.Z + delta.Z);
    }

    public void HideCursor()
    {
        CombatNeighbours.HideAimCursorScreens();
        RemoveListeners();
    }

    public void Dispose() => RemoveListeners();

    private void RemoveListeners()
    {
        if (!_listening) return;
        _listening = false;
        _gameController.GameLose -= HideCursor;
        _gameController.GameWin -= HideCursor;
    }

    private static float ScreenDiagonalInches()
    {
        var dpi = Screen.Dpi > 0 ? Screen.Dpi : 96f;
        var w = Screen.Width / dpi;
        var h = Screen.Height / dpi;
        return MathF.Sqrt(w * w + h * h);
    }
}
