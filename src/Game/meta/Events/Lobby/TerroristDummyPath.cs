/*
 * Builds the gunmen of one flight path step by step and later blows a step up or plays fireworks
 * above the path's last roof. SpawnDummies files each trio under its step number, and Explode
 * looks the trio up there and passes the blast on to each gunman. Path has to be set before either
 * call, because both work out the roof from it.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Meta.Events.Lobby;

/// <summary>
/// The gunmen of one flight path, three to a step on the step's roof, spawned once each; a step's group blows up
/// with a pooled explosion, and the path's fireworks play over the city.
/// </summary>
public sealed class TerroristDummyPath : Behaviour
{
    public const int DummiesPerStep = 3;
    public const float ExplosionImpulse = 80f;
    public const float ExplosionScale = 4f;

    private readonly Dictionary<int, List<TerroristDummy>> _groups = new();
    private Material? _material;
    private FireworkBurst? _currentFirework;

    public int Path { get; set; }
    public Color Suit { get; set; } = Color.FromHex("#FF2E97");

    public IReadOnlyList<TerroristDummy> DummiesAt(int step) => _groups.TryGetValue(step, out var list) ? list : [];

    public FireworkBurst? CurrentFirework => _currentFirework;

    public void SpawnDummies(int step)
    {
        // Steps run from 1 to StepsPerPath; a step outside that range or already filled is
        // ignored, so repeated calls add no second trio.
        if (step < 1 || step > LobbyScenario.StepsPerPath || _groups.ContainsKey(step)) return;
        _material ??= new Material(Color.White, name: "Dummy");
        var roof = EventLobbyPaths.Roof(Path, step);
        var list = new List<TerroristDummy>();
        var mesh = NightCityMeshes.Dummy(Suit);
        for (int i = 0; i < DummiesPerStep; i++)
        {
            // For i = 0, 1, 2 the X offsets are -1.8, 0 and 1.8 and the Z offsets 0, 1.2 and 0, so
            // the middle gunman stands out of line with the other two.
            var at = roof + new Vector3((i - 1) * 1.8f, 0.6f, (i % 2) * 1.2f);
            var go = LobbyPieces.Piece(Transform, $"Dummy{step}_{i}", mesh, at, _material);
            list.Add(go.AddComponent<TerroristDummy>());
        }
        _groups[step] = list;
    }

    public void Explode(int step)
    {
        var roof = EventLobbyPaths.Roof(Path, step);
        var blast = PoolManager.SpawnObject(PoolItemType.BarrelExplosion, roof + new Vector3(0, 1f, 0), Quaternion.Identity);
        if (blast != null) blast.Transform.LocalScale *= ExplosionScale;
        // A step that was never spawned yields an empty list, so only the explosion shows; gunmen
        // already thrown ignore a second call.
        foreach (var dummy in DummiesAt(step)) dummy.Explode(ExplosionImpulse, roof);
    }

    public void PlaySmallFirework() => PlayFirework(large: false);

    public void PlayLargeFirework() => PlayFirework(large: true);

    public void StopFireworks() => _currentFirework?.Stop();

    private void PlayFirework(bool large)
    {
        var go = new GameObject(large ? "LargeFirework" : "SmallFirework");
        go.Transform.SetParent(Transform, false);
        var roof = EventLobbyPaths.Roof(Path, LobbyScenario.StepsPerPath);
        // Only X and Z come from the last step's roof; the height is fixed at 20.
        go.Transform.LocalPosition = new Vector3(roof.X, 20f, roof.Z);
        _currentFirework = go.AddComponent<FireworkBurst>();
        // Large is set before Play so that the burst starts with its size already chosen.
        _currentFirework.Large = large;
        _currentFirework.Play();
    }
}
