using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>The part templates under "Characters/Parts/": head, body and legs of every enemy look.</summary>
internal static class PartTemplates
{
    public const string Folder = "Characters/Parts/";

    public static void Register()
    {
        var enemy = FigureProportions.For(TerroristLooks.Skeleton);
        Three("Suit {0}", TerroristLooks.Suit, enemy);
        Three("Suit {0} plane", TerroristLooks.SuitPlane, enemy);
        Three("Mobster {0}", TerroristLooks.Mobster, enemy);
        Three("Snowman {0}", TerroristLooks.Snowman, enemy);
        Three("Burger {0}", TerroristLooks.Burger, enemy);
        Three("Soldier {0}", TerroristLooks.Soldier, enemy);
        foreach (var (name, main, dark) in TerroristLooks.CoverColors)
            Three("Colored cover " + name + " {0}", TerroristLooks.Colored(name, main, dark), enemy, stunRim: 0.8f);
        Three("Zombie {0}", CreatureLooks.Zombie, enemy);
        Three("Robot {0}", CreatureLooks.Robot, enemy, stunRim: 0.9f);
        Three("Alien {0}", CreatureLooks.Alien, enemy);
        Three("Armored {0}", CreatureLooks.Armored, enemy);
        Three("Brute {0}", CreatureLooks.Brute, enemy);
    }

    /// <summary>The look's head, body and legs, each its own template ("{0}" is the part's name).</summary>
    public static void Three(string pattern, Look look, FigureProportions p, float stunRim = 0f, string folder = Folder)
    {
        One(folder + string.Format(pattern, "head"), look, p, PartBuilder.HeadBones, stunRim);
        One(folder + string.Format(pattern, "body"), look, p, PartBuilder.BodyBones, stunRim);
        One(folder + string.Format(pattern, "legs"), look, p, PartBuilder.LegBones, stunRim);
    }

    /// <summary>One template of the look's pieces on these bones (all of them when none are given).</summary>
    public static void One(string path, Look look, FigureProportions p, IReadOnlyCollection<string>? bones = null, float stunRim = 0f) =>
        Templates.Register(path, () => PartBuilder.Build(look.Name, look.Pieces(p), bones, stunRim));
}
