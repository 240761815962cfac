using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Knocks on a door when it shows up within 8 m of the hostage.</summary>
public class DoorKnockSound : Behaviour
{
    public const float SqrDistance = 64f;

    public int Knocks { get; private set; }

    protected override void OnEnable()
    {
        if (Data.SceneLinks.Cover?.PatternController?.Agent is not { } hostage) return;
        if ((Transform.Position - hostage.Transform.Position).LengthSquared() >= SqrDistance) return;
        Knocks++;
        AudioManager.Play(Sounds.DoorKnock);
    }
}
