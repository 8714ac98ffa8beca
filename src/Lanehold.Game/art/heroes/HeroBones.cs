namespace Lanehold.Game.Art.Heroes;

/// <summary>Bone and part names shared by the hero rigs, their animations and the tests.</summary>
public static class HeroBones
{
    public const string Root = "root", Hip = "hip", Torso = "torso", Head = "head", Cape = "cape", Shoulder = "shoulder";
    public const string ArmF = "armF", ForeF = "foreF", HandF = "handF", ArmB = "armB", ForeB = "foreB", HandB = "handB";
    public const string ThighF = "thighF", ShinF = "shinF", FootF = "footF", ThighB = "thighB", ShinB = "shinB", FootB = "footB";
    public const string Weapon = "weapon";

    /// <summary>Parts of the legs: the legs child shows only these while the hero shoots on the move.</summary>
    public static readonly string[] LegParts = { "thighB", "shinB", "footB", "thighF", "shinF", "footF", "tasset" };
}
