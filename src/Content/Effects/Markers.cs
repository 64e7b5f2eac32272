using Duvo.Content.Kits.Pictures;
using Duvo.Game.Match.Targeting;
using Duvo.Game.Presentation.Vfx.Components;

namespace Duvo.Content.Effects;

/// <summary>The marks that show which unit or tile the player has chosen. Each lasts until it is disposed.</summary>
public static class Markers
{
    private static readonly Picture Corners = FxArt.Art("Corners", string.Concat(
        from stroke in new[] { "stroke='#1E1238' stroke-width='15'", "stroke='#fff' stroke-width='8'" }
        from turn in Enumerable.Range(0, 4)
        select $"<path d='M10 32V20Q10 10 20 10H32' fill='none' {stroke} transform='rotate({turn * 90} 50 50)'/>"), 256);

    public static readonly EffectRecipe SelectedCharacter = new("FX_SelectedCharacter",
        Fx.Decal(FxArt.Halo, 0xFFE45C, 1.9f), Fx.Decal(FxArt.Ring, 0xFFE45C, 1.08f).InFront().Pulsing(), RisingRing(0xFFF6B8));

    public static readonly EffectRecipe SelectedTile = Tile("FX_SelectedTile", 0xFFFFFF, Icons.Boot, .75f);
    // A unit stands on the tile that an attack or a spell aims at: its badge bobs in front of the unit's body, under its face,
    // so that the player still sees whom a second tap strikes.
    public static readonly EffectRecipe AttackTile = Tile("FX_AttackSelectedTile", 0xFF7D6B, Icons.Swords, OnABody);
    public static readonly EffectRecipe KillTile = Tile("FX_AttackKillSelectedTile", TeamColors.Foe, Icons.Skull, OnABody);
    public static readonly EffectRecipe SpellTile = Tile("FX_SpellCardSelectedTile", 0xFFE45C, Icons.Target, OnABody);
    public static readonly EffectRecipe SummonTile = Tile("FX_SummonSelectedTile", 0xA6F04E, Icons.Paw, .75f);

    private const float OnABody = .3f;

    /// <summary>Corners round the tile, and above it a bobbing badge of what a second tap will do.</summary>
    private static EffectRecipe Tile(string name, uint color, Picture badge, float height) => new(name,
        Fx.Decal(Corners, color, 1.05f).InFront().Pulsing(1.1f, .7f),
        Fx.Sprite(badge, 0xFFFFFF, .6f).At(y: height + .1f).InFront(5).Add<SelectedTileArrow>().Node);

    private static Node RisingRing(uint color)
    {
        var ring = Fx.Model(kit => kit.Ring(default, .48f, .015f, Paint.Glow(color), sides: 24), opacity: .8f);
        ring.Add(new PulseSelectedFx { maxHeight = .6f, speed = 1.3f });
        return ring;
    }
}
