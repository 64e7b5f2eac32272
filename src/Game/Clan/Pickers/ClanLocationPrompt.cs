namespace Duvo.Game.Clan.Pickers;

/// <summary>The places that a clan may say it is in, by name, to pick one.</summary>
public interface IClanLocationPromptView : IScreenView
{
    event Action? CloseClicked;

    ClanLocationItem ClanLocationTemplate { get; }

    /// <summary>Puts the items in the list, in their order.</summary>
    void SetLocation(IReadOnlyList<ClanLocationItem> items);
}

/// <summary>One location of the picker. The chosen one stays on when it is tapped again.</summary>
public sealed class ClanLocationItem : Component
{
    public UToggleButton locationButton = null!;
    public Label locationText = null!;

    public event Action<ClanLocationItem>? Selected;

    public GuildLocationDefinition Location { get; private set; } = null!;

    public string Text => Localization.Get(Location.LocId);

    public void Init(GuildLocationDefinition location, bool isSelected)
    {
        Location = location;
        locationText.Term = location.LocId;
        locationButton.SetToggleValue(isSelected, triggerEvents: false, forceState: true);
    }

    protected override void OnCreate() => locationButton.OnToggleEventHandler.AddListener(isOn =>
    {
        if (isOn) Selected?.Invoke(this);
        else locationButton.SetToggleValue(true, triggerEvents: false, forceState: true);
    });
}

/// <inheritdoc cref="IClanLocationPromptView"/>
public sealed class ClanLocationPromptView : ScreenView, IClanLocationPromptView
{
    public UButton closeButton = null!;
    public Node content = null!;
    public ClanLocationItem clanLocationTemplate = null!;

    public event Action? CloseClicked;

    public ClanLocationItem ClanLocationTemplate => clanLocationTemplate;

    public void SetLocation(IReadOnlyList<ClanLocationItem> items)
    {
        foreach (var item in items) item.Node.SetParent(content, keepWorldPose: false);
    }

    protected override IEnumerator Initialize_Internal()
    {
        closeButton.onClick.Add(() => CloseClicked?.Invoke());
        yield return null;
    }
}

/// <summary>
/// Hands the location that is tapped to its caller, and closes. The locations stand in the order of their names; only a search may pick the
/// first entry of the configuration, "any location", which then stands on top.
/// </summary>
public sealed class ClanLocationPromptController : PromptController<ScreenView>
{
    private readonly List<ClanLocationItem> itemList = [];
    private IClanLocationPromptView? screen;
    private ClanLocationPromptControllerInfo? info;

    public IReadOnlyList<ClanLocationItem> Items => itemList;

    protected override IEnumerator Initialize_Internal()
    {
        (screen, info) = (view as IClanLocationPromptView, controllerInfo as ClanLocationPromptControllerInfo);
        if (screen is null || info is null) yield break;

        var locations = GameEngine.Module<IGuildModule>().Config.LocationsDefinition;
        screen.CloseClicked += CloseSelf;
        itemList.AddRange(locations.Skip(1).Select(Create));
        var collation = Localization.Collation;
        itemList.Sort((one, other) => collation.Compare(one.Text, other.Text));
        if (info.IsSearch && locations.Length > 0) itemList.Insert(0, Create(locations[0]));
        screen.SetLocation(itemList);
    }

    protected override void OnDestroy_Internal()
    {
        if (screen is not null) screen.CloseClicked -= CloseSelf;
    }

    private ClanLocationItem Create(GuildLocationDefinition location)
    {
        var item = Node.Instantiate(screen!.ClanLocationTemplate);
        item.Selected += OnSelected;
        item.Init(location, location.LocationId == info!.CurrentLocation.LocationId);
        return item;
    }

    private void OnSelected(ClanLocationItem item)
    {
        info!.Callback?.Invoke(item.Location);
        CloseSelf();
    }
}
