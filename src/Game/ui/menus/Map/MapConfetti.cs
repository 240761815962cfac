/*
 * Drops a fixed pool of scraps through an area centred on this object. OnEnable creates the pool
 * the first time and gives each scrap a new start and speed every time. Update then moves the
 * active ones and switches each off once it is below the area. To replay the burst, disable and
 * enable the component again.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The world-completed confetti: when switched on, a burst of coloured scraps falls from the top of its area,
/// swaying and spinning, on real time (the map plays while the game may be paused).
/// </summary>
public sealed class MapConfetti : Behaviour
{
    public const int Pieces = 48;
    public Vector2 _area = new(1000f, 1600f);
    private static readonly Color[] Colours =
    [
        Color.FromHex("#FFD23F"), Color.FromHex("#F24B43"), Color.FromHex("#3FC24A"), Color.FromHex("#2F95FF"), Color.FromHex("#E84FA8"),
    ];
    private readonly List<Piece> _pieces = new();

    public int Falling => _pieces.Count(p => p.Rect.GameObject.ActiveSelf);

    protected override void OnEnable()
    {
        // The seed is 7 while the pool is empty and 48 + 7 = 55 afterwards, so later bursts repeat
        // one another.
        var random = new Random(_pieces.Count + 7);
        if (_pieces.Count == 0)
            for (int i = 0; i < Pieces; i++)
            {
                var image = UiBuilder.CreateImage(Transform, "Scrap", new Vector2(18f, 30f), Colours[i % Colours.Length], UiSprite.RoundedRect(4f));
                image.RaycastTarget = false;
                _pieces.Add(new Piece(image.Rect));
            }
        foreach (var p in _pieces)
        {
            p.Rect.GameObject.SetActive(true);
            // With the default area, x lies within 500 of the centre and y between 800 and 1200,
            // so scraps enter from above at different moments.
            p.At = new Vector2((float)(random.NextDouble() - 0.5) * _area.X, _area.Y * 0.5f + (float)random.NextDouble() * 400f);
            p.Speed = 380f + (float)random.NextDouble() * 320f;
            p.Sway = (float)random.NextDouble() * MathF.Tau;
            p.Spin = ((float)random.NextDouble() - 0.5f) * 720f;
            p.Angle = 0f;
        }
    }

    protected override void Update()
    {
        float dt = EngineTime.UnscaledDeltaTime;
        foreach (var p in _pieces)
        {
            if (!p.Rect.GameObject.ActiveSelf) continue;
            p.Sway += dt * 3f;
            p.Angle += p.Spin * dt;
            // Sway is a phase in radians that sets the sideways speed, at most 90 units a second,
            // so a scrap drifts back and forth as it falls.
            p.At += new Vector2(MathF.Sin(p.Sway) * 90f * dt, -p.Speed * dt);
            p.Rect.AnchoredPosition = p.At;
            p.Rect.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, p.Angle * MathF.PI / 180f);
            // The extra 50 units let a scrap leave the area fully before it goes. By default that
            // is y = -850, reached in roughly 2.4 to 5.4 seconds.
            if (p.At.Y < -_area.Y * 0.5f - 50f) p.Rect.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// A class rather than a struct, so that the foreach loops can change a scrap's motion in
    /// place.
    /// </summary>
    private sealed class Piece(UiRect rect)
    {
        public readonly UiRect Rect = rect;
        public Vector2 At;
        public float Speed, Sway, Spin, Angle;
    }
}
