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

    public event Action<ClanBannerItem>? Selected;

    public GuildBannerDefinition Banner { get; private set; } = null!;

    public void Init(GuildBannerDefinition banner)
    {
        Banner = banner;
        if (banner.Icon.IsValid) bannerImage?.UpdateTexture(banner.Icon);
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
    }

    protected override IEnumerator Initialize_Internal()
    {
        closeButton.onClick.Add(() => CloseClicked?.Invoke());
        yield return null;
    }
}

/// <summary>Hands the banner that is tapped to its caller, and closes.</summary>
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
            item.Init(banner);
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
