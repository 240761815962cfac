/*
 * Keeps the inherited blood effects and replaces the voice. PlayBossSound starts the laughs, and
 * both KillSound and DamageRoarSound end in StopLaughs, so a laugh doesn't run on over pain or
 * death.
 */
using S = Chunkshot.Game.Meta.Skins.ECoverBossSkinEffectsSound;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Stitchy bleeds like the kaiju but has its own voice: it laughs, sings, and stops laughing when it hurts.</summary>
public sealed class StitchySkinEffects : KaijuSkinEffects
{
    /// <summary>
    /// Playing and stopping share these names, so that StopLaughs asks for the same sounds
    /// PlayBossSound started.
    /// </summary>
    public const string LaughLong = "StitchyLaughLong";
    public const string LaughShort = "StitchyLaughShort";

    public override void KillSound()
    {
        SkinNeighbours.PlaySound("StitchyDeath");
        StopLaughs();
    }

    public override void PlayBossSound(ECoverBossSkinEffectsSound effectsSound)
    {
        // Idle and Roar have no case and are silent here, though the base class sounds them.
        // DamageRoar goes through its method so that it also cuts the laughs.
        switch (effectsSound)
        {
            case S.Step: SkinNeighbours.PlaySound("StitchyStep"); break;
            case S.DamageRoar: DamageRoarSound(); break;
            case S.DieFall: SkinNeighbours.PlaySound("KaijuDieFall"); break;
            case S.Greeting: SkinNeighbours.PlaySound("StitchyGreeting"); break;
            case S.BossVictory: SkinNeighbours.PlaySound("StitchySing"); break;
            case S.LaughingLong: SkinNeighbours.PlaySound(LaughLong); break;
            case S.LaughingShort: SkinNeighbours.PlaySound(LaughShort); break;
        }
    }

    public override void DamageRoarSound()
    {
        SkinNeighbours.PlaySound("StitchyDamage");
        StopLaughs();
    }

    private static void StopLaughs()
    {
        SkinNeighbours.StopSound(LaughLong);
        SkinNeighbours.StopSound(LaughShort);
    }
}
