namespace Chunkshot.Engine.UI;

/// <summary>The game's vector icons, shared instances for any number of images.</summary>
public static class Icons
{
    public static readonly IconSprite Coin = new CoinIcon();
    public static readonly IconSprite Gear = new GearIcon();
    public static readonly IconSprite Shield = new ShieldIcon();
    public static readonly IconSprite Energy = new EnergyIcon();
    public static readonly IconSprite Star = new StarIcon();
    public static readonly IconSprite Cross = new CrossIcon();
    /// <summary>Points right; turn the object for other directions.</summary>
    public static readonly IconSprite Arrow = new ArrowIcon();

    public static IReadOnlyList<IconSprite> All { get; } = [Coin, Gear, Shield, Energy, Star, Cross, Arrow];
}
