/*
 * Registers the meta game's services, skins, live events and economy reports, as the last step of
 * ComposePlay, once level and combat services are in place.
 */
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    private static void ComposeMeta(GameContext context)
    {
        context.Provide<ISkinSounds>(new AudioSkinSounds());
        context.Provide<ISkinLevelView>(new LevelSkinView());
        // Skin delays follow the level's clock while one runs, the host's between levels.
        context.Provide<ISkinTimer>(new LevelSkinTimer(new SkinTimer()));
        context.Provide<ILiveEvents>(new LiveEvents());
        // The static lambda captures nothing, and the null-conditional passes on a null when no
        // sphere is generated.
        context.Provide<Level.ILevelOffers>(new EventLevelOffers(static (at, forward, right) =>
            World.EnergySpheres.EnergySphereGenerator.TryGenerate(at, forward, right)?.GameObject));
        context.Provide<IEconomyReports>(new AnalyticsEconomyReports());
    }
}
