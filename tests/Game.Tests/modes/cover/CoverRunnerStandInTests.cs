/*
 * Spawns each cover runner template, then looks at it after placement, after activation and after
 * a lethal hit. Each look runs two frames, compares every figure part's active flag with the
 * presence of a skin container, and records the stage in a list that the last assertion reads. The
 * looks build on one another, because the same runner carries its skin and damage from stage to
 * stage.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The cover runners' template figures give way to their skins, so a dead runner leaves only its ragdoll.</summary>
public class CoverRunnerStandInTests
{
    [Theory]
    [InlineData(CoverChunkPrefabs.Hostage)]
    [InlineData(CoverChunkPrefabs.SecondaryHostage)]
    [InlineData(CoverChunkPrefabs.Enemy)]
    public void ARunnerShowsItsFigureUntilActivatedAndNoFigureStandsBesideItsDeadBody(string path)
    {
        using var scope = new CombatScope();
        scope.Remote[RemoteKeys.ImmortalHostage] = 0;
        CoverChunkPrefabs.Register();
        var runner = GameObject.Instantiate(Templates.Get(path)!);
        runner.Transform.Position = new Vector3(0, 0, 8);
        runner.SetActive(true);
        var body = runner.GetComponent<Killable>()!;
        var figure = runner.GetComponent<FigureRig>()!;
        Assert.NotEmpty(figure.PartNames);
        var seen = new List<string>();
        void Look(string stage)
        {
            scope.Frames(2);
            // The figure shows exactly while the runner has no skin of its own: never both, never neither.
            var skin = body.SkinContainer != null;
            seen.Add($"{stage}: skin {skin}");
            // The flag must differ from skin: with a skin a part passes only when inactive,
            // without one only when active.
            Assert.All(figure.PartNames, part => Assert.True(figure.TryGetPart(part, out var p) && p.ActiveSelf != skin,
                $"{path} {stage}: part {part} {(skin ? "drawn beside the skin" : "hidden with no skin")}"));
        }

        Look("placed");
        body.Activate();
        Look("activated");
        body.SetFullDamage(DamageCause.Shot);
        Look("killed");
        Assert.True(body.IsKilled);
        // The per-stage check would also pass if no skin ever appeared, so at least one stage must
        // have recorded one.
        Assert.Contains(seen, s => s.EndsWith("skin True"));
    }
}
