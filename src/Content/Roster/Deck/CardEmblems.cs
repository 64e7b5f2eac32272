/*
 * Fills the texture table with drawings derived from the rules. Write first draws the area grids,
 * then gives an emblem to cards and abilities whose picture id is still absent from the table. It
 * needs the patterns and the level 1 spells to be in the rules table already, since it looks them
 * up by id. Draw makes the grids, and Emblem picks colours and an icon from the spell's type and
 * power.
 */
using Duvo.Content.Roster.Abilities;
using Duvo.Content.Roster.Kit;
using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.Roster.Deck;

/// <summary>Draws the areas that card details show, and a plain emblem for every card and ability that has no picture of its own.</summary>
public sealed class CardEmblems : IContentTable
{
    private const float Size = 100;

    /// <summary>After the packs, which may bring better pictures, and before the pictures and the rules are written.</summary>
    public int Order => 5;

    public static TextureId PictureOf(GridPatternId area) => new($"Area_{area}");

    public void Write(ContentBuilder content)
    {
        var textures = content.Table<TextureTable>();
        var spells = content.Table<RulesTable>().Spells;
        // Several cards can share an area, and Distinct makes sure its picture is added once.
        foreach (var area in Cards.All.Select(card => card.Area).Where(area => area.IsValid).Distinct())
            textures.Add(PictureOf(area), Draw(area, content.Table<RulesTable>().Patterns[area]));

        // The level 1 spell stands for the whole card, so the emblem does not vary with the level.
        foreach (var card in Cards.All.Where(card => !textures.Contains(card.Picture)))
            textures.Add(card.Picture, Emblem(card.Picture, spells[card.At(new(1)).Id]));

        // An ability that is not an ActiveAbility has no spell to look up and passes null, which
        // Emblem accepts.
        foreach (var ability in HeroAbilities.All.Where(ability => !textures.Contains(ability.Picture)))
            textures.Add(ability.Picture, Emblem(ability.Picture, ability is ActiveAbility active ? spells[active.Spell.Id] : null));
    }

    private static SvgPicture Draw(GridPatternId id, GridPattern area)
    {
        // The grid shows at least two tiles each way from the origin, so small areas keep some
        // empty tiles around them. A RangeInfo of 1 gives 5 columns of 20 units, and one of 3
        // gives 7 columns.
        var reach = Math.Max(2, area.RangeInfo);
        var columns = 2 * reach + 1;
        var cell = Size / columns;
        return Svg($"{PictureOf(id)}", Size, Size, Repeat(columns * columns, index =>
        {
            var (column, row) = (index % columns, index / columns);
            // Rows count downward in the picture while y grows upward on the board, so the row is
            // subtracted. With a reach of 2, index 0 is the offset (-2, 2) and index 12 is (0, 0),
            // the origin, which stays gold even if the area contains it.
            var offset = new Vector2Int(column - reach, reach - row);
            var fill = offset == default ? "gold" : area.TileOffsetFromOrigin.Contains(offset) ? "red" : "deep";
            return Box(column * cell + 1, row * cell + 1, cell - 2, cell - 2, 2, fill);
        }));
    }

    private static SvgPicture Emblem(TextureId id, SpellDefinition? spell)
    {
        // Without a spell the power counts as BUFF, which leads to the blue shield.
        var power = spell?.PowerCategory ?? EPowerCategory.BUFF;
        // The first matching arm wins, so the order is a ranking. A summon shows the paw whatever
        // its power, and a spell flagged both FIRE and TRAP shows the burst. Power that matches no
        // arm falls through to the gold swords.
        var (swatch, icon) = power switch
        {
            _ when spell?.SpellType == ESpellType.Minion => (Swatch.Wood, IconArt.Paw),
            _ when power.HasFlag(EPowerCategory.FIRE) => (Swatch.Red, IconArt.Burst),
            _ when power.HasFlag(EPowerCategory.ICE) => (Swatch.Cyan, IconArt.Mana),
            _ when power.HasFlag(EPowerCategory.LIGHTNING) => (Swatch.Blue, IconArt.Bolt),
            _ when power.HasFlag(EPowerCategory.TRAP) => (Swatch.Slate, IconArt.Trap),
            _ when power.HasFlag(EPowerCategory.CURSE) => (Swatch.Violet, IconArt.Skull),
            _ when power.HasFlag(EPowerCategory.UTILITY) => (Swatch.Pink, IconArt.Hourglass),
            _ when power.HasFlag(EPowerCategory.HEAL) => (Swatch.Green, IconArt.Heal),
            _ when power.HasFlag(EPowerCategory.BUFF) => (Swatch.Blue, IconArt.Shield),
            _ => (Swatch.Gold, IconArt.Swords),
        };
        return Svg($"{id}", Size, Size, Box(0, 0, Size, Size, 0, Glow(swatch.Top, swatch.Bottom, swatch.Lip))
            + Rays(50, 50, Size) + Placed(50, 50, .62f, icon));
    }
}
