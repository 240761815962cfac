/*
 * Checks how kills by objects are gathered into a short window and turned into one cover hint for
 * the kind that killed most. Scene joins a cover-mode HintScope with a KillingObjectsHintLogic
 * that has its own small settings table. Tests create killers with New, report deaths with Kills,
 * end the window with CloseWindow and read Shown, the centre hints recorded so far.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.World.Hints;
using Chunkshot.Game.World.Killing;
using Kind = Chunkshot.Game.World.Killing.KillingObject.KillingObjectType;

namespace Chunkshot.Game.Tests.World;

/// <summary>Kills by falling pieces, traps, loaders and bridges grouped into windows that earn one cover hint.</summary>
public class KillingObjectsHintTests
{
    /// <summary>
    /// KillingObject demands an impulse direction, but these tests dispatch the kill events
    /// themselves and strike nobody, so a constant is enough.
    /// </summary>
    private sealed class Killer : KillingObject
    {
        protected override Vector3 GetKillImpulseDirection(Collider other) => Vector3.UnitZ;
    }

    private sealed class Scene : IDisposable
    {
        private readonly List<GameObject> _made = new();

        public Scene()
        {
            // Comes first because it creates the world in which the objects below live.
            Hints = new HintScope(GameMode.Cover);
            var go = new GameObject("KillingObjectsHints");
            Logic = go.AddComponent<KillingObjectsHintLogic>();
            // A building piece needs two kills and the others one, and each kind then rests for 1
            // s. Bridge has no entry, which one of the window cases relies on.
            Logic._hintsSettings =
            [
                new() { objectType = Kind.BuildingPiece, minKillsToShowHint = 2, hintType = GameHintType.CoverBuildingKill, refreshTime = 1f },
                new() { objectType = Kind.Trap, minKillsToShowHint = 1, hintType = GameHintType.CoverTrapKill, refreshTime = 1f },
                new() { objectType = Kind.Loader, minKillsToShowHint = 1, hintType = GameHintType.CoverLoaderKill, refreshTime = 1f },
            ];
            _made.Add(go);
            Hints.World.Host.RunFrames(1);
        }

        public HintScope Hints { get; }
        public KillingObjectsHintLogic Logic { get; }

        public KillingObject New(Kind kind)
        {
            var go = new GameObject(kind + " killer");
            var killer = go.AddComponent<Killer>();
            killer._objectType = kind;
            _made.Add(go);
            return killer;
        }

        public void Kills(KillingObject killer, int count)
        {
            // The events carry no victim, only the killer, so the count rests on the killer and
            // its kind.
            for (int i = 0; i < count; i++)
                GlobalEventDispatcher.Instance.Dispatch(new KillingObject.CharacterAffectedByKillingObjectEvent(null!, killer, false));
        }

        /// <summary>Runs past the window and lets the centre hint end, so the next one shows at once.</summary>
        public void CloseWindow()
        {
            Hints.World.Host.RunSeconds(0.4f);
            Hints.View.Finish();
        }

        public IReadOnlyList<GameHint.HintType> Shown => Hints.View.Global;

        public void Dispose()
        {
            // Destroyed before the hint scope is disposed, since that runs one more frame while
            // the world still exists.
            foreach (var go in _made) GameObject.Destroy(go);
            Hints.Dispose();
        }
    }

    public static TheoryData<(Kind Kind, int Kills)[], GameHint.HintType[]> Windows => new()
    {
        // Two traps killing two each count as one kind with four kills.
        { [(Kind.Trap, 2), (Kind.Trap, 2)], [GameHint.HintType.CoverTrapKill] },
        // The most kills win; a kind below its minimum never shows.
        { [(Kind.BuildingPiece, 3), (Kind.Trap, 1)], [GameHint.HintType.CoverBuildingKill] },
        { [(Kind.BuildingPiece, 1)], [] },
        // On a tie the kind that killed first is picked.
        { [(Kind.Loader, 2), (Kind.Trap, 2)], [GameHint.HintType.CoverLoaderKill] },
        { [(Kind.Trap, 2), (Kind.Loader, 2)], [GameHint.HintType.CoverTrapKill] },
        // A kind without an entry is skipped and leaves the pick to the others.
        { [(Kind.Bridge, 5), (Kind.Trap, 1)], [GameHint.HintType.CoverTrapKill] },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void One_window_shows_the_hint_of_the_kind_that_killed_most(
        (Kind Kind, int Kills)[] kills, GameHint.HintType[] expected)
    {
        using var scene = new Scene();
        // Each pair gets a killer object of its own, and no time passes between the kills, so they
        // share a window and their order settles a tie.
        foreach (var (kind, count) in kills) scene.Kills(scene.New(kind), count);
        scene.CloseWindow();
        Assert.Equal(expected, scene.Shown);
    }

    [Fact]
    public void Kills_after_the_window_opened_do_not_lengthen_it()
    {
        using var scene = new Scene();
        scene.Kills(scene.New(Kind.Trap), 1);
        scene.Hints.World.Host.RunSeconds(0.2f);
        scene.Kills(scene.New(Kind.Trap), 1);
        // The hint is out 0.35 s after the first kill. If the second kill had restarted the
        // window, only 0.15 s of it would have passed.
        scene.Hints.World.Host.RunSeconds(0.15f);
        Assert.Equal([GameHint.HintType.CoverTrapKill], scene.Shown);
    }

    [Fact]
    public void A_kind_rests_for_its_refresh_time_and_an_object_counts_only_in_its_first_window()
    {
        using var scene = new Scene();
        var piece = scene.New(Kind.BuildingPiece);
        scene.Kills(piece, 2);
        scene.CloseWindow();
        // A new object with enough kills, but its window closes within the 1 s rest that follows
        // the first hint, so nothing is added.
        scene.Kills(scene.New(Kind.BuildingPiece), 2);
        scene.CloseWindow();
        Assert.Equal([GameHint.HintType.CoverBuildingKill], scene.Shown);

        scene.Hints.World.Host.RunSeconds(1f);
        // The rest is over and three kills exceed the minimum of two, so the missing hint can only
        // come from this piece having been counted in an earlier window.
        scene.Kills(piece, 3);
        scene.CloseWindow();
        Assert.Single(scene.Shown);
        // The same kind with a fresh object shows its hint, which proves that the kind itself was
        // no longer resting.
        scene.Kills(scene.New(Kind.BuildingPiece), 2);
        scene.CloseWindow();
        Assert.Equal([GameHint.HintType.CoverBuildingKill, GameHint.HintType.CoverBuildingKill], scene.Shown);
    }
}
