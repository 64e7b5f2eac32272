namespace Duvo.Game.Clan.Pickers;

/// <summary>Every banner that a clan may fly, to pick one.</summary>
public interface IClanBannerPromptView : IScreenView
{
    event Action? CloseClicked;

    ClanBannerItem ClanBannerTemplate { get; }

    /// <summary>Puts the items in the list, in their order.</summary>
    void SetBanner(IReadOnlyList<ClanBannerItem> items);
}

/// <summary>One banner of the picker.</summary>
public sealed class ClanBannerItem : Component
{
    public UButton bannerButton = null!;
    public TextureItem? bannerImage;

    /// <summary>Shown on the banner that the clan flies so far.</summary>
    public Node? currentView;

    public event Action<ClanBannerItem>? Selected;

    public GuildBannerDefinition Banner { get; private set; } = null!;

    public void Init(GuildBannerDefinition banner, bool isCurrent = false)
    {
        Banner = banner;
        if (banner.Icon.IsValid) bannerImage?.UpdateTexture(banner.Icon);
        currentView?.SetActive(isCurrent);
    }

    protected override void OnCreate() => bannerButton.onClick.Add(() => Selected?.Invoke(this));
}

/// <inheritdoc cref="IClanBannerPromptView"/>
public sealed class ClanBannerPromptView : ScreenView, IClanBannerPromptView
{
    public UButton closeButton = null!;
    public Node content = null!;
    public ClanBannerItem clanBannerTemplate = null!;

    public event Action? CloseClicked;

    public ClanBannerItem ClanBannerTemplate => clanBannerTemplate;

    public void SetBanner(IReadOnlyList<ClanBannerItem> items)
    {
        foreach (var item in items) item.Node.SetParent(content, keepWorldPose: false);
        if (items.FirstOrDefault(item => item.currentView?.ActiveSelf == true) is { } current) BringIntoView(current);
    }

    /// <summary>Scrolls the list so that the clan's banner so far stands in the middle of the view, or as near as the list allows.</summary>
    private void BringIntoView(ClanBannerItem item)
    {
        if (content.GetInParent<ScrollView>() is not { } list) return;
        LayoutPass.Settle();
        var (view, whole, shown) = (list.Viewport.WorldRect, list.content.WorldRect, ((RectNode)item.Node).WorldRect);
        var travel = whole.Height - view.Height;
        if (travel > 0) list.VerticalNormalizedPosition = Math.Clamp((shown.Center.Y - whole.Y - view.Height / 2) / travel, 0, 1);
    }

    protected override IEnumerator Initialize_Internal()
    {
        closeButton.onClick.Add(() => CloseClicked?.Invoke());
        yield return null;
    }
}

/// <summary>Hands the banner that is tapped to its caller, and closes. The clan's own banner so far is marked.</summary>
public sealed class ClanBannerPromptController : PromptController<ScreenView>
{
    private readonly List<ClanBannerItem> itemList = [];
    private IClanBannerPromptView? screen;
    private ClanBannerPromptControllerInfo? info;

    public IReadOnlyList<ClanBannerItem> Items => itemList;

    protected override IEnumerator Initialize_Internal()
    {
        (screen, info) = (view as IClanBannerPromptView, controllerInfo as ClanBannerPromptControllerInfo);
        if (screen is null || info is null) yield break;

        var guildModule = GameEngine.Module<IGuildModule>();
        screen.CloseClicked += CloseSelf;
        foreach (var banner in guildModule.Config.BannersDefinition)
        {
            var item = Node.Instantiate(screen.ClanBannerTemplate);
            item.Selected += OnSelected;
            item.Init(banner, banner.BannerId.IsValid && banner.BannerId == info.CurrentBanner);
            itemList.Add(item);
        }

        screen.SetBanner(itemList);
    }

    protected override void OnDestroy_Internal()
    {
        if (screen is not null) screen.CloseClicked -= CloseSelf;
    }

    private void OnSelected(ClanBannerItem item)
    {
        info!.Callback?.Invoke(item.Banner);
        CloseSelf();
    }
}
