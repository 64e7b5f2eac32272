/*
 * Fills the shop screen by cloning slot templates into section containers, and reports each tap as
 * an event that carries the slot's index. The Set methods go through Build, which empties a
 * section and makes it anew, while the Update methods refresh one slot in place by the same index.
 * Skins differ: they are added hero by hero into a dictionary, and the filter buttons switch whole
 * groups on or off. Banners and their dots grow together in AddContent, and ActivateDots shows one
 * pair of them.
 */
namespace Duvo.Game.Shop;

/// <summary>The shop: the banners of the offers over five sections in one scroll area. A tap on a slot only says which it was.</summary>
public sealed class ShopScreenView : ScreenView
{
    public Node allSkinPurchased = null!;
    public ScrollViewControl scrollControl = null!;
    public RectNode cardSection = null!, chestSection = null!, redevoveDection = null!, coinSection = null!, skinSection = null!;
    public Node chestsContainer = null!;
    public ShopScreenChestSlot chestSlotTemplate = null!;
    public Node redevovedContainer = null!;
    public ShopScreenRedevoveDlot redevoveDlotTemplate = null!;
    public Node coinsContainer = null!;
    public ShopScreenCoinSlot coinSlotTemplate = null!;
    public Node skinsContainer = null!;
    public ShopScreenSkinSlot skinSlotTemplate = null!;
    public UToggleGroup skinFilterContainer = null!;
    public ShopScreenSkinHeroFilter skinFilterTemplate = null!, skinAllFilterTemplate = null!;
    public Node cardsContainer = null!;
    public ShopScreenCardSlot cardSlotTemplate = null!;
    public Label? cardOfferTxt;
    public Node offerContainer = null!, offersSection = null!, offersDotsContainer = null!;
    public OffersDot offersDot = null!;

    /// <summary>
    /// Skin slots by hero id, each list in the order of its data. The empty id is never a key,
    /// because it stands for all heroes, and an empty dictionary tells AddSkinSlotDatas to start
    /// the filter row afresh.
    /// </summary>
    private readonly Dictionary<string, List<ShopScreenSkinSlot>> skinHeroSlotObjects = [];
    private readonly List<ShopScreenCardSlot> cardSlots = [];
    private readonly List<ShopScreenChestSlot> chestSlots = [];
    private readonly List<ShopScreenCoinSlot> coinSlots = [];
    /// <summary>
    /// Runs parallel to offers: the dot and the banner at one index belong together, so both lists
    /// must grow and shrink as one.
    /// </summary>
    private readonly List<OffersDot> offerDots = [];
    private readonly List<Node> offers = [];

    /// <summary>
    /// The number is the position in the list last given to the matching Set method, counted from
    /// 0.
    /// </summary>
    public event Action<int>? ChestSlotClicked, RedevoveDlotClicked, CoinSlotClicked, CardSlotClicked;

    /// <summary>
    /// The hero's id and the position within that hero's own list, not among all the skins.
    /// </summary>
    public event Action<string, int>? SkinSlotClicked;

    /// <summary>
    /// The live list, not a copy: adding or removing content while looping over it makes the loop
    /// throw.
    /// </summary>
    public IReadOnlyList<Node> Banners => offers;

    public void SetChestSlotDatas(List<ShopScreenChestSlotVisualData> datas) =>
        Build(chestsContainer, chestSlotTemplate, chestSlots, datas, (slot, data) => slot.SetChestData(data), i => ChestSlotClicked?.Invoke(i));

    /// <summary>
    /// No list of these slots is kept, so they have no update by index; a change means building the
    /// whole section again.
    /// </summary>
    public void SetRedevoveDlotDatas(List<ShopScreenRedevoveDlotVisualData> datas) =>
        Build(redevovedContainer, redevoveDlotTemplate, null, datas, (slot, data) => slot.SetVudizuraData(data), i => RedevoveDlotClicked?.Invoke(i));

    public void SetCoinSlotDatas(List<ShopScreenCoinSlotVisualData> datas) =>
        Build(coinsContainer, coinSlotTemplate, coinSlots, datas, (slot, data) => slot.SetCoinData(data), i => CoinSlotClicked?.Invoke(i));

    public void SetCardSlotDatas(List<ShopScreenCardSlotVisualData> datas) =>
        Build(cardsContainer, cardSlotTemplate, cardSlots, datas, (slot, data) => slot.SetCardData(data), i => CardSlotClicked?.Invoke(i));

    /// <summary>
    /// An index outside the list, negative ones included, gives null and is ignored. Only price,
    /// level, progress and purchase state are redrawn; a new name or picture needs
    /// SetCardSlotDatas.
    /// </summary>
    public void UpdateCardSlotDataAtIndex(int index, ShopScreenCardSlotVisualData data) => cardSlots.ElementAtOrDefault(index)?.SetUpdatableCardData(data);

    public void UpdateChestSlotDataAtIndex(int index, ShopScreenChestSlotVisualData data) => chestSlots.ElementAtOrDefault(index)?.SetUpdatableChestData(data);

    public void UpdateCoinSlotDataAtIndex(int index, ShopScreenCoinSlotVisualData data) => coinSlots.ElementAtOrDefault(index)?.SetUpdatableCoinData(data);

    public void UpdateSkinSlotDataAtIndex(int index, string id, ShopScreenSkinSlotVisualData data) =>
        skinHeroSlotObjects.GetValueOrDefault(id)?.ElementAtOrDefault(index)?.SetUpdatableSkinData(data);

    /// <summary>
    /// Must come before the skins are filled again: AddSkinSlotDatas skips a hero that is still in
    /// the dictionary.
    /// </summary>
    public void ClearSkinsSlotDatas()
    {
        skinHeroSlotObjects.Clear();
        ClearContainerElements(skinsContainer);
        ClearContainerElements(skinFilterContainer.Node);
    }

    /// <summary>Adds one hero's skins and its filter button. The first call also makes the button that shows every hero.</summary>
    public void AddSkinSlotDatas(string id, List<ShopScreenSkinSlotVisualData> datas, TextureId filterTextureId)
    {
        // The count stays 0 until a hero is stored, so a first call with the empty id only makes
        // the button for all. The next call then clears the row and makes that button again, which
        // leaves one and not two.
        if (skinHeroSlotObjects.Count == 0)
        {
            ClearContainerElements(skinFilterContainer.Node);
            AddFilter(skinAllFilterTemplate, TextureId.Invalid, "");
        }

        // A hero already present is left as it is, not replaced.
        if (id == "" || skinHeroSlotObjects.ContainsKey(id)) return;
        var slots = new List<ShopScreenSkinSlot>();
        foreach (var (index, data) in datas.Index())
        {
            var slot = Node.Instantiate(skinSlotTemplate, skinsContainer);
            slot.SetSkinData(data);
            // Each pass of the loop has its own index, so the callback keeps the number of its own
            // slot.
            slot.SetClickCallback(() => SkinSlotClicked?.Invoke(id, index));
            slots.Add(slot);
        }

        AddFilter(skinFilterTemplate, filterTextureId, id);
        skinHeroSlotObjects[id] = slots;
    }

    public void ChangeNoMoreSkinState(bool isActive)
    {
        allSkinPurchased.SetActive(isActive);
        skinFilterContainer.Node.SetActive(!isActive);
    }

    /// <summary>Shows one hero's skins, or every hero's for the empty id.</summary>
    public void FilterSkinSlots(string id)
    {
        // An id that no stored hero has hides every slot.
        foreach (var (hero, slots) in skinHeroSlotObjects)
        {
            EnableSkinsInGroup(slots, id == "" || hero == id);
        }
    }

    private static void EnableSkinsInGroup(List<ShopScreenSkinSlot> slots, bool enabled) => slots.ForEach(slot => slot.Node.SetActive(enabled));

    public void JumpToSection(EShopSection section)
    {
        // The default section leaves the scroll position alone, and a value without a case of its
        // own goes to the cards.
        RectNode? target = section switch
        {
            EShopSection.DefaultSection => null,
            EShopSection.ChestSection => chestSection,
            EShopSection.RedevoveDection => redevoveDection,
            EShopSection.CoinSection => coinSection,
            EShopSection.SkinSection => skinSection,
            _ => cardSection,
        };
        if (target != null) scrollControl.CenterOnItem(target, useLerp: true);
    }

    public void UpdateCardOfferTimer(float seconds) => cardOfferTxt?.Text = UITimerUtil.GetTimerString(seconds);

    /// <summary>A banner made from an offer's content, with its dot.</summary>
    public Node AddContent(Node template)
    {
        offerDots.Add(Node.Instantiate(offersDot, offersDotsContainer));
        var banner = Node.Instantiate(template, offerContainer);
        offers.Add(banner);
        return banner;
    }

    public void RemoveContent()
    {
        // The nodes go first, since the lists hold the references needed to destroy them.
        offerDots.ForEach(dot => dot.Node.Destroy());
        offers.ForEach(banner => banner.Destroy());
        offerDots.Clear();
        offers.Clear();
    }

    public void ShowOfferSection() => offersSection.SetActive(true);

    public void HideOfferSection() => offersSection.SetActive(false);

    /// <summary>Shows the banner at the index, kept within the row, and gives its index: -1 when there is none.</summary>
    public int ActivateDots(int index)
    {
        // A single banner needs no dots, so the row appears from two on.
        offersDotsContainer.SetActive(offerDots.Count >= 2);
        // With three banners, 5 becomes 2 and -4 becomes 0. With no banners, index 0 gives Min(0,
        // -1), which is -1.
        var shown = index < 0 ? 0 : Math.Min(index, offerDots.Count - 1);
        foreach (var (i, dot) in offerDots.Index())
        {
            dot.SetToggle(i == shown);
            offers[i].SetActive(i == shown);
        }

        return shown;
    }

    protected override IEnumerator Initialize_Internal()
    {
        yield return null;
    }

    private static void ClearContainerElements(Node container)
    {
        // Loops over a copy, so that destroying a child cannot disturb the list being walked.
        // Everything under the container goes, so nothing that must last, such as a template, may
        // sit there.
        foreach (var child in container.Children.ToList()) child.Destroy();
    }

    /// <summary>
    /// Shared by the sections whose slots are replaced as a whole. Position in datas, in the
    /// container and in slots is the same number, which is what lets a tap's index be used for a
    /// later update. Pass null for slots when no updates are needed.
    /// </summary>
    private static void Build<TSlot, TData>(Node container, TSlot template, List<TSlot>? slots, List<TData> datas, Action<TSlot, TData> show, Action<int> click)
        where TSlot : ShopScreenSlot
    {
        ClearContainerElements(container);
        // The old slots have just been destroyed, so an update must no longer find them.
        slots?.Clear();
        foreach (var (index, data) in datas.Index())
        {
            var slot = Node.Instantiate(template, container);
            show(slot, data);
            slot.SetClickCallback(() => click(index));
            slots?.Add(slot);
        }
    }

    /// <summary>
    /// The callback runs through the filter's OnToggle, and only when it turns on, so switching
    /// from one hero to another filters once. The empty id makes the button that shows all.
    /// </summary>
    private void AddFilter(ShopScreenSkinHeroFilter template, TextureId texture, string id)
    {
        var filter = Node.Instantiate(template, skinFilterContainer.Node);
        filter.SetSkinHeroFilter(texture, skinFilterContainer);
        filter.SetClickCallback(() => FilterSkinSlots(id));
    }
}
