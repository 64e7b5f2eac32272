/*
 * Defines the looks that screens share for rarities and clock cycles, and the tags that texts can
 * use for icons and colours. Build draws the pictures into the texture table through the two
 * LookOf methods and stores the returned ids, with colours and text keys, in one visual config. A
 * second config maps tags to picture names and colours. The wording for the rarities and for the
 * "Day and night" label is added last, under the keys that the visual entries refer to.
 */
using Duvo.Content.App;
using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.Menus;

/// <summary>How each rarity and time of day looks on any screen, and the tags that texts use for icons and colours.</summary>
public sealed class SharedLooks : IContentPack
{
    private const string RarityTerms = "General/Rarity/";

    public void Build(ContentBuilder content)
    {
        // The one table is passed to both LookOf methods, as the entries hold only the ids it
        // returns.
        var textures = content.Table<TextureTable>();
        // Rarity entries come from the enum itself, so a new rarity gets an entry without a change
        // here, though its wording must still be added below. Clock entries are listed by hand, so
        // a new cycle needs its own line.
        content.AddModuleConfig("ui", nameof(GameConfig.UiVisualConfig), new UIVisualConfig
        {
            RarityVisualEntries = [.. Enum.GetValues<ERarity>().Select(rarity => LookOf(rarity, textures))],
            ClockVisualEntries =
            [
                LookOf(EClockCycle.None, null, Swatch.Steel, "General/Clock/Always", textures),
                LookOf(EClockCycle.Day, Icons.Sun, Swatch.Gold, "Common/Day", textures),
                LookOf(EClockCycle.Night, Icons.Moon, Swatch.Violet, "Common/Night", textures),
            ],
        });

        // Icons are given by the picture's own Name, so renaming a picture carries through. An
        // icon tag stands alone, as in "{Sun}", while a colour needs an opening and a closing tag
        // around the words.
        content.AddModuleConfig("ui", nameof(GameConfig.TextIconModuleConfig), new TextIconModuleConfig
        {
            TextIcons =
            [
                new("{HardCurrency}", Icons.Vudizura.Name), new("{SoftCurrency}", Icons.Coin.Name), new("{AbilityOrb}", Icons.Orb.Name),
                new("{Sun}", Icons.Sun.Name), new("{Moon}", Icons.Moon.Name), new("{Mana}", Icons.Mana.Name),
                new("{Trophy}", Icons.Trophy.Name), new("{Shield}", Icons.Shield.Name),
            ],
            TextColors =
            [
                Span("Day", Theme.Highlight), Span("Night", Color.Hex(0xD8B8FF)), Span("Ally", Theme.Ally), Span("Foe", Theme.Foe),
            ],
        });

        // No prefix is given here, so the full key is written out; it must equal the one passed to
        // LookOf for EClockCycle.None.
        content.Texts().Add("General/Clock/Always", "Day and night", "Jour et nuit", "Tag und Nacht", "Día y noche");
        // Taking the keys from nameof keeps them equal to rarityLocId, which joins the same prefix
        // and the enum value: Rare gives "General/Rarity/Rare" on both sides.
        content.Texts(RarityTerms)
            .Add(nameof(ERarity.Undetermined), "Unknown", "Inconnue", "Unbekannt", "Desconocida")
            .Add(nameof(ERarity.Common), "Common", "Commune", "Gewöhnlich", "Común")
            .Add(nameof(ERarity.Rare), "Rare", "Rare", "Selten", "Rara")
            .Add(nameof(ERarity.Epic), "Epic", "Épique", "Episch", "Épica")
            .Add(nameof(ERarity.Legendary), "Legendary", "Légendaire", "Legendär", "Legendaria");
    }

    /// <summary>
    /// Doubled braces give literal ones, so the name "Day" yields the opening tag "{Day}" and the
    /// closing tag "{/Day}".
    /// </summary>
    private static TextColor Span(string name, Color color) => new($"{{{name}}}", $"{{/{name}}}", color.ToString());

    /// <summary>
    /// Moves the swatch's top colour a quarter of the way to white, to get a lighter tone for text.
    /// On a scale of 0 to 255, a channel of 100 becomes about 139.
    /// </summary>
    private static Color LightOf(Swatch swatch) => Color.Lerp(Color.Hex(swatch.Top), Color.White, .25f);

    /// <summary>
    /// Draws one rarity's textures and returns the entry that points to them. The rarity is part of
    /// each texture name, which keeps the names of different rarities apart.
    /// </summary>
    private static RarityVisualEntry LookOf(ERarity rarity, TextureTable textures)
    {
        // Undetermined is settled here and never reaches Theme.SwatchOf.
        var swatch = rarity == ERarity.Undetermined ? Swatch.Slate : Theme.SwatchOf(rarity);
        var frame = textures.Add($"Rarity_{rarity}_Frame", Surfaces.CardFrame(swatch));

        // White lettering would be lost on a steel plate.
        var plate = textures.Add($"Rarity_{rarity}_Plate", Surfaces.Plate(swatch == Swatch.Steel ? Swatch.Slate : swatch));
        // Popup and shop share the one plate id, so a change to the plate shows in both.
        return new()
        {
            rarity = rarity,
            cardFrameTextureId = frame,
            hudCardFrameTextureId = textures.Add($"Rarity_{rarity}_HudFrame", Surfaces.WidePlateCardFrame(swatch)),
            popupSupportTextureId = plate,
            shopSupportTextureId = plate,
            gradientTextureId = textures.Add($"Rarity_{rarity}_Shade", Surfaces.Shade(swatch)),
            cardStackTextureId = textures.Add($"Rarity_{rarity}_Stack", CardStack(swatch)),
            textColor = LightOf(swatch),
            rayOfGodColor = Color.Hex(swatch.Top),
            rarityLocId = RarityTerms + rarity,
        };
    }

    /// <summary>
    /// A null icon gives TextureId.Invalid and draws nothing, as for EClockCycle.None, which has a
    /// ring but no icon. The term is passed in whole because the three cycles do not share a
    /// prefix.
    /// </summary>
    private static ClockVisualEntry LookOf(EClockCycle cycle, Picture? icon, Swatch swatch, string term, TextureTable textures) => new()
    {
        clockCycle = cycle,
        iconTextureId = icon is null ? TextureId.Invalid : textures.Add($"Clock_{cycle}_Icon", icon),
        frameTextureId = textures.Add($"Clock_{cycle}_Ring", Ring(swatch)),
        textColor = LightOf(swatch),
        clockCycleLocId = term,
    };

    /// <summary>Lies over a round picture.</summary>
    private static Picture Ring(Swatch swatch) => Icons.Icon("Ring", Circle(50, 50, 43.5f, "none", Stroke(12.5f))
        + Shape("M50 3.5A46.5 46.5 0 1 1 49.9 3.5ZM50 10A40 40 0 1 0 50.1 10Z", swatch.Name, " fill-rule='evenodd'"));

    /// <summary>
    /// Pieces are joined in painting order, and SVG paints later shapes over earlier ones: the two
    /// tilted cards come first and the upright one with the star last, so it lies on top.
    /// </summary>
    private static Picture CardStack(Swatch swatch)
    {
        // Both boxes are centred on 50, 50 (24 + 52 / 2 and 13 + 74 / 2 for the outer one), the
        // same point as the star, so the star stays in the middle of the front card.
        var back = Box(24, 13, 52, 74, 8, swatch.Name, Stroke(5)) + Box(31, 20, 38, 60, 4, swatch.Lip);
        return Icons.Icon("CardStack", Placed(35, 53, .92f, back, -16) + Placed(66, 53, .92f, back, 14)
            + Placed(50, 48, 1, back + Shape(Star(50, 50, 8, 17, 9), "#fff")));
    }
}
