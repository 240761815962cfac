// In the game's root namespace, so every part of the game sees it without a using.
namespace Chunkshot.Game;

/// <summary>The game's physics layer numbers (an object's <c>GameObject.Layer</c>).</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int Ui = 5;
    public const int UIAlwaysOn = 11;
    public const int Enemy = 12;
    public const int Hostage = 14;
    public const int Player = 15;
    public const int Explosive = 16;
    public const int Hard = 18;
    public const int Soft = 19;
    public const int HardCustomInteraction = 20;
    public const int SoftCustomInteraction = 21;
    public const int Shield = 22;
    public const int Debris = 26;
    public const int DestroyBoss = 27;
}
