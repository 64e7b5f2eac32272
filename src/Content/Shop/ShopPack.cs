using Duvo.Content.App;
using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.Shop;

/// <summary>The shop module's settings: how the currency packs and the offers look.</summary>
public sealed class ShopPack : IContentPack
{
    public const string BundleName = "shop";

    public void Build(ContentBuilder content)
    {
        var (weekLong, offers) = OfferContent.Build(content);
        content.AddModuleConfig(BundleName, nameof(GameConfig.ShopModuleConfig), new ShopModuleConfig
        {
            WeekLongTemplate = weekLong,
            OfferDatas = offers,
            HardCurrencyEntries = [Entry(ShopCatalogue.VudizuraChest, Heap(IconArt.Vudizura, rows: 3))],
            SoftCurrencyEntries = [.. ShopCatalogue.CoinPacks.Select((pack, size) => Entry(pack, Heap(IconArt.Coin, rows: size + 2)))],
        });
        content.Texts("Screens/Shop/Packs/")
            .Add("vudizura_chest", "Chest of Vudizura", "Coffre de Vudizura", "Vudizura-Truhe", "Cofre de Vudizura")
            .Add("coins_pouch", "Handful of Coins", "Poignée de pièces", "Handvoll Münzen", "Puñado de monedas")
            .Add("coins_pile", "Pile of Coins", "Tas de pièces", "Haufen Münzen", "Montón de monedas")
            .Add("coins_hoard", "Mountain of Coins", "Montagne de pièces", "Berg von Münzen", "Montaña de monedas");

        ShopCurrencyEntry Entry(ShopBundleDto bundle, string art) => new()
        {
            id = bundle.code,
            nameLocId = $"Screens/Shop/Packs/{bundle.code}",
            textureId = content.Table<TextureTable>().Add(PictureOf(bundle).ToString(), Svg(bundle.code, 240, 240, art)),
        };
    }

    /// <summary>The picture of a pack of coins or of Vudizura, which the week's banner shows too.</summary>
    public static TextureId PictureOf(ShopBundleDto bundle) => new($"Pack_{bundle.code}");

    /// <summary>A pyramid of an icon, each row in front of the one above.</summary>
    private static string Heap(string icon, int rows)
    {
        var step = 200f / (rows + .5f);
        return Repeat(rows, row => Repeat(row + 1, i =>
            Placed(120 + (i - row / 2f) * step, 125 + (row - (rows - 1) / 2f) * step * .7f, step / 68, icon, (i * 2 - row) * 9)));
    }
}
