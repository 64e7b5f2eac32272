namespace Duvo.Game.Loot;

/// <summary>What a chest may hold at a tier, and how it looks: the chest preview and the shop's chest prompt read it alike.</summary>
public abstract class ChestContentsVisualData
{
    public ChestSubtype rarity;
    public string chestTitle = "";
    public string tierTitle = "";
    public int minGold, maxGold;
    public int minShards, maxShards;
    public int minOrbs, maxOrbs;
    public int totalCardsCount;
    public int epicCardsCount;
    public int rareCardsCount;
    public int cost;
    public bool isAffordable = true;
    public TextureId chestTextureId = TextureId.Invalid;
    public TextureId popupTextureId = TextureId.Invalid;
    public TextureId popupAdditionalTextureId = TextureId.Invalid;
    public TextureId currencyTextureId = TextureId.Invalid;

    /// <summary>The cards of a rarity that a chest promises: it may hold more of them, "12+".</summary>
    public static string AtLeast(int cards) => $"{Numbers.Whole(cards)}+";

    /// <summary>Fills what the chest may hold at the tier from the balancing tables; a chest that they lack promises nothing.</summary>
    protected static T Extract<T>(ChestSubtype rarity, int currentTier) where T : ChestContentsVisualData, new()
    {
        var tier = GameEngine.Module<IDatabasesModule>().Tier[currentTier];
        var chest = GameEngine.Module<IChestModule>().ChestsData[rarity];
        var stats = GameEngine.Module<IGameBalancingModule>().GetChestStatsByTier(rarity, currentTier) ?? new ChestStatsDto();
        return new T
        {
            rarity = rarity,
            chestTitle = Localization.Get(chest.ChestName),
            tierTitle = Localization.Get("Screens/ShopScreen/txtTier", ("tier_name", Localization.Get(tier.TitleLocId))),
            minGold = stats.minSoftCurrency,
            maxGold = stats.maxSoftCurrency,
            minShards = stats.minHardCurrency,
            maxShards = stats.maxHardCurrency,
            minOrbs = stats.minOrbs,
            maxOrbs = stats.maxOrbs,
            totalCardsCount = stats.totalCards,
            epicCardsCount = stats.minEpicCards,
            rareCardsCount = stats.minRareCards,
            chestTextureId = chest.MainTexture,
            popupTextureId = chest.PopupTexture,
            popupAdditionalTextureId = chest.PopupAdditionalTexture,
        };
    }
}

/// <summary>What a chest may hold. The caller adds its timer and its price.</summary>
public sealed class ChestPreviewVisualData : ChestContentsVisualData
{
    /// <summary>In seconds.</summary>
    public float timer;

    public bool canWatchVideo;

    public static ChestPreviewVisualData ExtractVisualData(ChestSubtype rarity, int currentTier) => Extract<ChestPreviewVisualData>(rarity, currentTier);
}
