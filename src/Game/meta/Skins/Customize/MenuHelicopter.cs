using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Cameras;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Meta.Skins.Customize;

/// <summary>
/// The player's helicopter hovering over the menu, where the helicopters popup's camera looks: it wears the
/// chosen skin, bobs and turns its rotor, and is shown only while the main camera is on its menu views.
/// </summary>
public sealed class MenuHelicopter : Behaviour
{
    public const float RotorTurnsPerSecond = 3f, BobHeight = 0.15f, BobSeconds = 2.4f;

    public Animator? _cameraAnimator;
    public HelicopterSkinChanger? _skin;
    private float _time;
    private GameObject? _rotorOf;
    private Transform? _rotor;

    /// <summary>Builds it under the camera parent, at its spot and turned to show its side to the camera.</summary>
    public static MenuHelicopter Create(Transform cameraParent, Animator cameraAnimator) =>
        Create(cameraParent, cameraAnimator, MainCameraViews.HelicopterSpot);

    /// <summary>The same at another spot (a level rig's menu camera hangs from a pose of its own).</summary>
    public static MenuHelicopter Create(Transform cameraParent, Animator cameraAnimator, Vector3 spot)
    {
        var root = new GameObject("MenuHelicopter");
        root.Transform.SetParent(cameraParent, false);
        root.Transform.LocalPosition = spot;
        root.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.35f);
        var model = new GameObject("Model");
        model.Transform.SetParent(root.Transform, false);
        var menu = root.AddComponent<MenuHelicopter>();
        menu._cameraAnimator = cameraAnimator;
        menu._skin = model.AddComponent<HelicopterSkinChanger>();
        return menu;
    }

    public bool Shown => _skin?.GameObject.ActiveSelf ?? false;

    protected override void Update()
    {
        if (_skin is null) return;
        // A level rig turns its menu camera off for play, its animator still on the menu state.
        bool menu = _cameraAnimator is null
            || _cameraAnimator.GameObject.ActiveInHierarchy && MenuCloseUps.IsMenuState(_cameraAnimator.GetCurrentStateInfo());
        if (_skin.GameObject.ActiveSelf != menu) _skin.GameObject.SetActive(menu);
        if (!menu) return;
        _time += EngineTime.DeltaTime;
        _skin.Transform.LocalPosition = new Vector3(0f, BobHeight * MathF.Sin(_time * MathF.Tau / BobSeconds), 0f);
        if (Rotor() is { } rotor)
            rotor.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _time * RotorTurnsPerSecond * MathF.Tau);
    }

    // Looked up again only when a new skin brings a new model.
    private Transform? Rotor()
    {
        var model = _skin?.Model;
        if (!ReferenceEquals(model, _rotorOf))
        {
            _rotorOf = model;
            _rotor = model?.Transform.Find("Rotor");
        }
        return _rotor;
    }
}
