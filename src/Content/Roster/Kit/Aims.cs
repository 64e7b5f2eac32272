using static Duvo.Game.Spells.Targeting.ESpellTargetComputation;

namespace Duvo.Content.Roster.Kit;

/// <summary>The ways to aim a spell. Ranges are counted in straight steps, and all eight neighbours are at 1.</summary>
public static class Aims
{
    public static Aim Self { get; } = new(Who.OwnHero.One, Who.OwnHero.Rule) { Reach = Patterns.Self, IsOnCaster = true };

    /// <summary>The tiles within that range, the origin included.</summary>
    public static GridPatternId Range(int range) => range > 1 ? Patterns.Diamond(range) : Patterns.Square(range);

    /// <summary>One unit in sight.</summary>
    public static Aim One(Who who, int range) => new(Phrases.Within(who.One, range), who.Rule) { Reach = Range(range), NeedsSight = true };

    /// <summary>Everyone on a tile in sight and the four tiles beside it.</summary>
    public static Aim Cross(Who who, int range) => Blast(who, range, Patterns.Cross(1), Phrases.InCross(who.Each, range));

    /// <summary>Everyone on a tile in sight and the eight tiles around it.</summary>
    public static Aim Square(Who who, int range) => Blast(who, range, Patterns.Square(1), Phrases.InSquare(who.Each, range));

    /// <summary>Everyone near the caster; the player confirms on the caster's own tile.</summary>
    public static Aim Aura(Who who, int range) =>
        Blast(who, 0, Range(range), Phrases.Within(who.Each, range)) with { Reach = Patterns.Self, NeedsSight = false, IsOnCaster = true };

    /// <summary>Everyone near the caster; the player confirms on any of them.</summary>
    public static Aim All(Who who, int range) =>
        new(Phrases.Within(who.Each, range), who.Rule) { Computation = ValidTargetsInAoeFromSource, Reach = Range(range) };

    public static Aim Everywhere(Who who) => new(who.Each, who.Rule)
    {
        Mode = ETargetingMode.AoeFromTile,
        Computation = AllValidTargetsOnBoard,
        Reach = Patterns.Self,
        Area = Patterns.Self,
        IsOnCaster = true,
    };

    /// <summary>A straight or diagonal line from the caster.</summary>
    public static Aim Beam(Who who, int length) =>
        Sweep(who, Patterns.Star(length), Patterns.Line(length), Phrases.InLine(who.Each, length));

    /// <summary>A wedge from the caster, in any of the eight directions.</summary>
    public static Aim Cone(Who who, int length) =>
        Sweep(who, Patterns.Reach(length), Patterns.Cone(length), Phrases.InCone(who.Each, length));

    /// <summary>A tile beside the caster and the two on its flanks.</summary>
    public static Aim Swing(Who who) => new(Phrases.InSwing(who.Each), who.Rule)
    {
        Mode = ETargetingMode.OrientedAoeFromTile,
        Computation = ValidTargetsInOrientedAoe,
        Reach = Patterns.StraightStep,
        Area = Patterns.Bar,
    };

    /// <summary>One unit, and then a tile of <paramref name="destinations"/> around it that it can slide to.</summary>
    public static Aim Push(Who who, int range, GridPatternId destinations) => One(who, range) with
    {
        Mode = ETargetingMode.Shove,
        Computation = Shove,
        Area = destinations,
        Tiles = TileValidation.ETileValidation.DirectEmptyLine,
    };

    /// <summary>A tile and nobody on it.</summary>
    public static Aim Tile(GridPatternId reach, TileValidation.ETileValidation rule) => new(Who.OwnHero.One, new())
    {
        Mode = ETargetingMode.AoeFromTile,
        Computation = ValidTiles,
        Reach = reach,
        Area = Patterns.Self,
        Tiles = rule,
    };

    /// <summary>For a spell that no player aims: whoever stands on the tile that a trap, a pick-up or a status casts it on.</summary>
    public static Aim Victim(Who who) => new(who.One, who.Rule);

    /// <summary>For a spell that no player aims: everyone on and around the tile that it is cast on.</summary>
    public static Aim Around(Who who) =>
        new(Phrases.Within(who.Each, 1), who.Rule) { Computation = ValidTargetsInAoe, Area = Patterns.Square(1) };

    private static Aim Blast(Who who, int range, GridPatternId area, Wording subject) => new(subject, who.Rule)
    {
        Mode = ETargetingMode.AoeFromTile,
        Computation = ValidTargetsInAoe,
        Reach = Range(range),
        Area = area,
        NeedsSight = true,
    };

    private static Aim Sweep(Who who, GridPatternId reach, GridPatternId area, Wording subject) => new(subject, who.Rule)
    {
        Mode = ETargetingMode.OrientedAoeFromOrigin,
        Computation = ValidTargetsInOrientedAoeFromOrigin,
        Reach = reach,
        Area = area,
    };
}
