namespace Chunkshot.Engine.Animation;

/// <summary>
/// The animator parameter names the game's controllers offer, by who writes them. Callers hash a name once
/// (<see cref="Animator.StringToHash"/>) in a static field and set it by id.
/// </summary>
public static class AnimatorParams
{
    // Enemies: triggers, and floats laid out on the pose steps of the blend trees.
    public const string Shoot = "Shoot", Aim = "Aim", Idle = "Idle", Stun = "Stun";
    public const string IdleBlend = "IdleBlend", AimShootBlend = "AimShootBlend", AfterShootBlend = "AfterShootBlend";

    // Runners: integer Skin, float RunSpeed, the rest triggers.
    public const string Skin = "Skin", Finish = "Finish", DrawGun = "DrawGun", Hit = "Hit", RunSpeed = "RunSpeed", Kneeling = "Kneeling";

    // Hostages.
    public const string Fall = "Fall", Wait = "Wait", Run = "Run", Dance = "Dance";

    // Player figure poses by gun handle, and the shooter's shot triggers.
    public const string Show1 = "Show1", Show2 = "Show2", Show3 = "Show3";
    public const string Aim1 = "Aim1", Aim2 = "Aim2", Aim3 = "Aim3", Aim4 = "Aim4", AimMinigun = "Aim_minigun";
    public const string Stay = "Stay", StayMinigun = "Stay_minigun";
    public const string Shoot1 = "Shoot1", Shoot2 = "Shoot2", Shoot3 = "Shoot3", Shoot4 = "Shoot4", ShootMinigun = "Shoot_minigun";

    // Boss: bool Die, int AbilityID, bools IsRotating / IsRotationInvert, float RunSpeed; layer 1 is the hit layer.
    public const string Die = "Die", Victory = "Victory", Win = "Win", AbilityId = "AbilityID", AbilityStop = "AbilityStop";
    public const string IsRotating = "IsRotating", IsRotationInvert = "IsRotationInvert";

    // Destroy boss: float Speed, the rest triggers.
    public const string Sweep = "Sweep", SweepLeft = "SweepLeft", SweepUp = "SweepUp", SweepUpPrepare = "SweepUpPrepare";
    public const string Roar = "Roar", Death = "Death", Rage = "Rage", ShieldStun = "ShieldStun", Speed = "Speed";

    // Minions, drones, props.
    public const string Attack = "Attack", IsAttacking = "IsAttacking", ButtonPress = "ButtonPress", Open = "Open", Close = "Close";
    public const string TriggerEnter = "TriggerEnter", Fly = "fly", HitEnemy = "hit_enemy";

    // Main camera and helicopter: bools Cottages and Aspect43, float Blend (zoom), float StartDelay, bool isEmptyState.
    public const string NextChunk = "NextChunk", Cottages = "Cottages", Aspect43 = "Aspect43", Start = "Start", Kill = "Kill";
    public const string Blend = "Blend", Exit = "Exit", StartDelay = "StartDelay", IsEmptyState = "isEmptyState";

    // Screens, popups and hints (triggers unless noted).
    public const string In = "In", Out = "Out", InOut = "InOut", Changed = "Changed", Disappear = "Disappear", ForceIn = "ForceIn";
    public const string Show = "Show", Hide = "Hide", ForceIdle = "ForceIdle", On = "on", Off = "off", ToIn = "to_in", OnIn = "on_in";
    public const string Normal = "Normal", NormalIsPump = "normal_is_pump", InAlpha = "InAlpha", OutAlpha = "OutAlpha";
    public const string Complete = "Complete", OpenPopup = "open", Checkpoint = "Checkpoint", Increase = "Increase", Ready = "Ready";
    public const string ShowHostage = "ShowHostage", ShowCover = "ShowCover";

    /// <summary>Every name above.</summary>
    public static IReadOnlyList<string> All { get; } = typeof(AnimatorParams)
        .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
        .Where(f => f.IsLiteral)
        .Select(f => (string)f.GetRawConstantValue()!)
        .Distinct()
        .ToArray();
}
