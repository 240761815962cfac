/*
 * Launch converts the sphere's world position and the counter's place into canvas units, and
 * Update then moves the icon between these two fixed points. One energy is credited per launch,
 * either at once when canvas or camera is missing, or when the flight ends. The flight runs on
 * unscaled time, so slow motion does not stretch it.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.World.EnergySpheres;

/// <summary>
/// The energy a broken sphere releases: an icon on the canvas that waits a moment, swings aside, flies to the
/// energy counter and shrinks; the energy is credited when it lands.
/// </summary>
public sealed class FlyingEnergy : Behaviour
{
    public const float TotalDuration = 0.9f;
    private const float IconSize = 110f;

    private Vector2 _from, _to;
    private float _t;
    private bool _landed;

    public bool Landed => _landed;

    /// <summary>Starts one from the sphere's place; without a canvas the energy is credited at once.</summary>
    public static FlyingEnergy? Launch(Vector3 spherePosition)
    {
        var canvas = Data.SceneLinks.Canvas;
        var camera = Data.SceneLinks.MainCamera;
        if (canvas == null || camera == null)
        {
            Credit();
            return null;
        }
        var counter = GameContext.Current.Service<IEnergyCounter>();
        counter?.BringIn();
        var p = camera.WorldToScreenPoint(spherePosition);
        var image = UiBuilder.CreateImage(canvas.Transform, "FlyingEnergy", new Vector2(IconSize), Color.White, Icons.Energy);
        image.RaycastTarget = false;
        var rect = image.Rect;
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        var flying = image.GameObject.AddComponent<FlyingEnergy>();
        // Screen pixels divided by the canvas scale give anchored units: at scale 2, pixel 400
        // becomes 200. The floor prevents division by zero.
        float scale = MathF.Max(0.01f, canvas.ScaleFactor);
        flying._from = new Vector2(p.X, p.Y) / scale;
        // With no counter, or one off screen, the icon heads for the top centre of the window.
        flying._to = (counter?.ScreenPoint ?? new Vector2(Screen.Width * 0.5f, Screen.Height * 0.95f)) / scale;
        rect.AnchoredPosition = flying._from;
        return flying;
    }

    protected override void Update()
    {
        if (_landed) return;
        _t += Time.UnscaledDeltaTime;
        float T = TotalDuration;
        var rect = GetComponent<UiRect>()!;
        // Stays 0 for the first 0.18 s, then reaches 1 at 0.9 s. The cosine easing starts slowly:
        // halfway through, at 0.54 s, only about 29% of the path is covered.
        float fly = Math.Clamp((_t - 0.2f * T) / (0.8f * T), 0f, 1f);
        float eased = 1f - MathF.Cos(fly * MathF.PI / 2f);
        // A half sine wave from 0.135 s to 0.63 s, pushing the icon up to 50 units left and back
        // to its path before landing.
        float swing = MathF.Sin(Math.Clamp((_t - 0.15f * T) / (0.55f * T), 0f, 1f) * MathF.PI) * 50f;
        rect.AnchoredPosition = Vector2.Lerp(_from, _to, eased) + new Vector2(-swing, 0f);
        float shrink = Math.Clamp((_t - 0.8f * T) / (0.2f * T), 0f, 1f);
        Transform.LocalScale = new Vector3(1f - 0.5f * shrink, 1f - 0.5f * shrink, 1f);
        if (_t < T) return;
        _landed = true;
        Credit();
        GameObject.Destroy(GameObject);
    }

    private static void Credit() => EnergyAgent.ChangeRealEnergyCount(1, EnergyAgent.EnergyChangeSource.Sphere, "", silent: false);
}
