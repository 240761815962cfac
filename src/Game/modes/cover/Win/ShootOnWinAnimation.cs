using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Gameplay.Weapons;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The win's shooting show on the player's object: the gun keeps firing 5° above the player's level forward,
/// once right away and then one shot each main-weapon shoot rate plus <see cref="SHOOT_INTERVAL"/> of game time,
/// until the win flow removes the component (which ends any held beam).
/// </summary>
public sealed class ShootOnWinAnimation : Behaviour
{
    public const float SHOOT_INTERVAL = 0.1f;
    public const float UpwardDegrees = 5f;

    private DirectShooter? _shooter;
    private ShootLogic? _shootLogic;
    private float _timePassed;
    private Vector3 _playerForward;

    public Vector3 PlayerForward => _playerForward;

    public void Init(DirectShooter shooter, ShootLogic logic)
    {
        _shooter = shooter;
        _shootLogic = logic;
        // Past any interval, so the first shot comes on the first frame.
        _timePassed = 100f;
        Transform.LocalRotation = Quaternion.Identity;
        _playerForward = Upward(Transform.Forward);
    }

    /// <summary>
    /// <see cref="UpwardDegrees"/> above the level part of a forward: the player's helicopter looks down at the
    /// street, and a shot turned up from that look would still go into the ground.
    /// </summary>
    public static Vector3 Upward(Vector3 forward)
    {
        var level = new Vector3(forward.X, 0f, forward.Z);
        level = level.LengthSquared() > 1e-8f ? Vector3.Normalize(level) : Vector3.UnitZ;
        var angle = UpwardDegrees * MathF.PI / 180f;
        return level * MathF.Cos(angle) + Vector3.UnitY * MathF.Sin(angle);
    }

    protected override void Update()
    {
        if (_shooter == null || _shootLogic == null) return;
        _timePassed += EngineTime.DeltaTime;
        _shooter.Update();
        var rate = _shooter.mainWeapon?.ShootRate ?? 0f;
        if (_timePassed <= rate + SHOOT_INTERVAL) return;
        _shootLogic.FakeShoot(_playerForward, _shooter, Transform.Position);
        _timePassed = 0f;
    }

    protected override void OnDestroy() => _shooter?.EndShoot();

    public const string StandInName = "WinShooter";

    /// <summary>
    /// The scene's player object; a rig without one (the code-built cover rig) gets a stand-in in the player's
    /// helicopter, where the view rides, when <paramref name="create"/> is set.
    /// </summary>
    public static GameObject? PlayerObject(bool create)
    {
        if (Data.SceneLinks.Player is { } player) return player.GameObject;
        if (Data.SceneLinks.Cover?.SceneCameras?.Helicopter is not { } helicopter) return null;
        foreach (var child in helicopter.Transform.Children)
            if (child.GameObject.Name == StandInName) return child.GameObject;
        if (!create) return null;
        var standIn = new GameObject(StandInName);
        standIn.Transform.SetParent(helicopter.Transform, false);
        return standIn;
    }

    /// <summary>Ends the show, if it runs (the win flow, once its screen comes).</summary>
    public static void Remove()
    {
        if (PlayerObject(create: false)?.GetComponent<ShootOnWinAnimation>() is { } show) GameObject.Destroy(show);
    }
}
