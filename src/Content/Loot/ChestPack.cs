/*
 * Supplies what the game and the server need to know of chests. Build writes the module config
 * with one ChestData for each subtype, then the server's table of timers, order and odds, and last
 * the names. Describe makes a subtype's data: it has ChestModels design the chest, registers the
 * pictures in the texture table and keeps the ids. The name of the enum member ties these
 * together, as it is part of the texture ids, the shop code and the text term.
 */
using Duvo.Content.App;
using Duvo.Content.Roster.Deck;
using Duvo.Contracts.Tables;
using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.Loot;

/// <summary>The chests' names and pictures, their timers, and the order in which victories bring them.</summary>
public sealed class ChestPack : IContentPack
{
    public const string BundleName = "loot";

    /// <summary>
    /// Timers are in seconds.
    /// </summary>
    private const int Minute = 60;
    private const int Hour = 60 * Minute;

    /// <summary>
    /// The usual chests with their usual timers; FirstChests below takes copies with shorter ones
    /// and leaves these as they are.
    /// </summary>
    private static readonly SlotChest Common = new(ChestSubtype.COMMON, 15 * Minute);
    private static readonly SlotChest Rare = new(ChestSubtype.RARE, Hour);
    private static readonly SlotChest Zovere = new(ChestSubtype.ZOVERE, 4 * Hour);

    /// <summary>The closed chest, 360 by 320.</summary>
    public static TextureId PictureOf(ChestSubtype kind) => new($"Chest_{kind}");

    /// <summary>The open chest with its treasure, square.</summary>
    public static TextureId OpenPictureOf(ChestSubtype kind) => new($"Chest_{kind}_Open");

    /// <summary>The code of the shop bundle that sells a chest.</summary>
    public static string CodeOf(ChestSubtype kind) => $"chest_{kind}".ToLowerInvariant();

    public void Build(ContentBuilder content)
    {
        // Goes through the whole enum, so a new subtype gets its data and pictures without a
        // change here, but its name must be added to the texts below.
        content.AddModuleConfig(BundleName, nameof(GameConfig.ChestModuleConfig), new ChestModuleConfig
        {
            ChestsData = [.. Enum.GetValues<ChestSubtype>().Select(kind => Describe(kind, content.Table<TextureTable>()))],
        });
        // One Cycle is twelve chests: eight Common, three Rare and one Zovere, or 2 + 3 + 4 = 9
        // hours of timers. The second of the TutorialCards is the first common card of tier 1 that
        // is no hireling and not among the starter spells; if the roster had none, First would
        // throw and the build would stop. Luck holds fractions, so .025 is one in forty, and names
        // no COMMON.
        content.AddServerTable(new ChestTable
        {
            // A newcomer's chests open within the next battle or two.
            FirstChests = [Common with { Seconds = Minute }, Common with { Seconds = 3 * Minute }, Rare with { Seconds = 5 * Minute }],
            Cycle = [Common, Common, Rare, Common, Common, Common, Rare, Common, Zovere, Common, Common, Rare],
            Tutorial = new(ChestSubtype.TUTORIAL, 10),
            TutorialCards = new()
            {
                [StarterDeck.Spells[0].Group] = 3,
                [Cards.All.Except(StarterDeck.Spells).First(card => card is { Tier: 1, Rarity: ERarity.Common, IsHireling: false }).Group] = 1,
            },
            FreeChestInterval = 3 * Hour,
            Luck = new() { [CardRarity.LEGENDARY] = .004, [CardRarity.EPIC] = .025, [CardRarity.RARE] = .1 },
            MostStacks = new() { [CardRarity.COMMON] = 4, [CardRarity.RARE] = 2, [CardRarity.EPIC] = 2, [CardRarity.LEGENDARY] = 1 },
        });
        // Each term must be spelled as the enum member, since Describe forms ChestName from it.
        // The French needs curly apostrophes, which TextsCheck demands.
        content.Texts("General/Chests/")
            .Add("FREE", "Free Chest", "Coffre gratuit", "Gratistruhe", "Cofre gratis")
            .Add("TUTORIAL", "Training Chest", "Coffre d’entraînement", "Trainingstruhe", "Cofre de entrenamiento")
            .Add("COMMON", "Silver Chest", "Coffre d’argent", "Silbertruhe", "Cofre de plata")
            .Add("RARE", "Golden Chest", "Coffre d’or", "Goldtruhe", "Cofre de oro")
            .Add("ZOVERE", "Zovere Chest", "Coffre de Zovere", "Zovere-Truhe", "Cofre de Zovere")
            .Add("DARAZIZ", "Daraziz Chest", "Coffre de Daraziz", "Daraziz-Truhe", "Cofre de Daraziz")
            .Add("ROVADUVUR", "Rovaduvur Chest", "Coffre de Rovaduvur", "Rovaduvur-Truhe", "Cofre de Rovaduvur")
            .Add("ECLIPSE", "Eclipse Chest", "Coffre d’éclipse", "Finsternistruhe", "Cofre de eclipse")
            .Add("CLAN", "Clan Chest", "Coffre de clan", "Clantruhe", "Cofre del clan");
    }

    private static ChestData Describe(ChestSubtype kind, TextureTable textures)
    {
        var model = ChestModels.Of(kind);
        var (closed, top, bottom) = model.Opening();
        // Six digits, padded with zeros, so that two digits of opacity can be appended: 0x5FE8FF
        // becomes "#5FE8FF", and with "C0" "#5FE8FFC0".
        var light = $"#{model.Light:X6}";
        // ChestData has no field set for this one; it is reached through OpenPictureOf.
        textures.Add(OpenPictureOf(kind), model.OpenIcon());
        // Adding a picture returns the id that goes into the field. The light fades to an opacity
        // of 00 at its edge, so no outline shows, and the dais is two equal ellipses 18 apart,
        // which look like a slab with a lit ring on top.
        return new ChestData
        {
            ChestType = kind,
            ChestName = $"General/Chests/{kind}",
            Code = CodeOf(kind),
            MainTexture = textures.Add(PictureOf(kind), model.Icon()),
            OpeningClosedTextureId = textures.Add($"Chest_{kind}_Closed", closed),
            OpeningTopTextureId = textures.Add($"Chest_{kind}_Top", top),
            OpeningBottomTextureId = textures.Add($"Chest_{kind}_Bottom", bottom),
            PopupTexture = textures.Add($"Chest_{kind}_Light", Svg($"ChestLight{kind}", 400, 400,
                Shape(Star(200, 200, 14, 200, 70), Glow(light + "C0", light + "50", light + "00", light + "00"))
                + Circle(200, 200, 200, Glow(light + "D0", light + "48", light + "00", light + "00")))),
            PopupAdditionalTexture = textures.Add($"Chest_{kind}_Dais", Svg($"ChestDais{kind}", 400, 130,
                Ellipse(200, 74, 190, 48, "deep", Stroke(7)) + Ellipse(200, 56, 190, 48, "slate", Stroke(7))
                + Ellipse(200, 56, 168, 37, "none", Stroke(5, light) + Opacity(.8f)) + Ellipse(200, 56, 140, 29, Ink, Opacity(.35f)))),
        };
    }
}
