namespace Chunkshot.Game.Modes.Boss;

public partial class CameraRigLookAt
{
    /// <summary>Which scene object a look-at camera, a teleport or a slow-motion minion aims at.</summary>
    public enum ELookAtTargetType
    {
        None = 0,
        Player = 1,
        Helicopter = 2,
        Hostage = 3,
        Finish = 4,
        Boss = 5,
        TeleportTarget = 6,
    }
}
