/*
 * Drives one prompt in two modes, picked by the info it is given: founding a clan, or editing the
 * current one. Initialize_Internal subscribes to the view and the guild module, then fills the
 * prompt through the Set methods, which store a choice and show it in one go. Create and Save
 * start a chain: a processing entry is added, ValidateText asks the chat module, the matching
 * OnValidate handler sends the settings or calls Fail, and a guild module event reports the
 * outcome. Between those steps the state lives in validatingText, popupId and the processing keys,
 * and OnDestroy_Internal clears up whatever is still pending.
 */
using Duvo.Game.Clan.Pickers;
using Duvo.Game.Ui.Prompts;

namespace Duvo.Game.Clan.Founding;

/// <summary>
/// Founds a clan, or changes the settings of the player's own and lets its master disband it. The name and the description pass the chat
/// service's filter, one after the other, before anything is sent.
/// </summary>
public sealed class ClanCreationPromptController : PromptController<ScreenView>
{
    /// <summary>
    /// Localization terms that end up in Fail. A status of Invalid picks one of the two
    /// inappropriate texts; any other status but Valid picks this one.
    /// </summary>
    public const string UnableToValidate = "Screens/UsernameSelection/txtErrorUnableToValidate";
    public const string InappropriateClanName = "Screens/UsernameSelection/txtErrorGuildNameInappropriate";
    public const string InappropriateDescription = "Screens/UsernameSelection/txtErrorDescriptionInappropriate";

    /// <summary>
    /// Each key names one processing entry. Adding and removing must use the same key, or the entry
    /// stays behind.
    /// </summary>
    private const string CreateKey = "CreateGuild", UpdateKey = "UpdateGuild", DeleteKey = "DeleteGuild";

    /// <summary>The banner that a new clan starts with.</summary>
    private const int FirstBanner = 21;

    /// <summary>
    /// Both stay null when the view or the info has the wrong type. The handlers may use screen!
    /// because they are subscribed only after that check.
    /// </summary>
    private IClanCreationPromptView? screen;
    private ClanCreationPromptControllerInfo? info;
    private IProcessingModule processingModule = null!;
    private IInventoryModule inventoryModule = null!;
    private IGuildModule guildModule = null!;
    private IChatModule chatModule = null!;
    /// <summary>
    /// The id of the popup to hide when the prompt is destroyed; -1 stands for none.
    /// </summary>
    private int popupId = -1;
    private GuildLocationDefinition currentLocation = new();
    /// <summary>
    /// The type index leaves out the search entry, so the chosen type is
    /// TypesDefinition[currentTypeIndex + 1].
    /// </summary>
    private int currentTypeIndex, currentRankPoints;
    private GuildBannerDefinition currentBanner = new();
    /// <summary>
    /// The last of these is the text sent for checking most recently, by which Answers recognises
    /// its result.
    /// </summary>
    private string guildName = "", descriptionText = "", validatingText = "";

    private GuildModuleConfig Config => guildModule.Config;

    protected override IEnumerator Initialize_Internal()
    {
        (screen, info) = (view as IClanCreationPromptView, controllerInfo as ClanCreationPromptControllerInfo);
        // Leaves before any module is fetched, which is why OnDestroy_Internal repeats this test
        // before it touches them.
        if (screen is null || info is null) yield break;

        processingModule = GameEngine.Module<IProcessingModule>();
        inventoryModule = GameEngine.Module<IInventoryModule>();
        guildModule = GameEngine.Module<IGuildModule>();
        chatModule = GameEngine.Module<IChatModule>();
        screen.CloseClicked += OnCloseClicked;
        screen.BrowseBannerClicked += OnBrowseBannerClicked;
        screen.BrowseLocationClicked += OnBrowseLocationClicked;
        screen.TypeNavigation += OnTypeNavigation;
        screen.RankNavigation += OnRankNavigation;
        screen.CreateClicked += OnCreateClicked;
        screen.SaveClicked += OnSaveClicked;
        screen.DisbandClicked += OnDisbandClicked;
        guildModule.OnGuildCreated.AddListener(OnGuildCreated);
        guildModule.OnGuildUpdated.AddListener(OnGuildUpdated);
        guildModule.OnGuildDeleted.AddListener(OnGuildDeleted);

        screen.SetMainView(info.IsCreation, !info.IsCreation && guildModule.CurrentMember?.Rank == GuildRank.MASTER);
        // Edit mode without a current clan also lands here, so the else branch can rely on guild
        // being set.
        if (info.IsCreation || guildModule.CurrentGuild is not { } guild)
        {
            SetLocation(1);
            SetType(0);
            SetRankPoints(0);
            // With 21 banners or fewer there is no element 21, and the first banner is taken
            // instead. The list must therefore hold at least one.
            SetBanner(Config.BannersDefinition.ElementAtOrDefault(FirstBanner)?.BannerId ?? Config.BannersDefinition[0].BannerId);
            screen.SetGuildInfo("", "");
            var cost = Config.ServerConfig.createCost;
            // Owning exactly the cost is enough.
            screen.SetCreateActive(inventoryModule.SoftCurrency >= cost);
            screen.SetCostText(cost);
        }
        else
        {
            SetLocation(guild.Location);
            // The enum's number serves directly as the index without the search entry: a value of
            // 2 shows TypesDefinition[3].
            SetType((int)guild.GuildType);
            SetRankPoints(guild.MinimumPoints);

            // A banner that this version of the game lacks shows as the first one, and is kept unless another is picked.
            var banner = Config.Banner(guild.BannerId);
            // SetBanner has to run first, since it overwrites currentBanner. The invalid id set
            // after it leaves the picture alone and makes Settings send the clan's present banner
            // id.
            SetBanner(banner?.BannerId ?? Config.BannersDefinition[0].BannerId);
            if (banner is null) currentBanner = new() { BannerId = GuildBannerId.Invalid };
            screen.SetGuildInfo(guild.GuildName, guild.GuildDesc);
        }

        screen.SetGoldInfo(inventoryModule.SoftCurrency);
    }

    protected override void OnDestroy_Internal()
    {
        if (screen is null || info is null) return;

        screen.CloseClicked -= OnCloseClicked;
        screen.BrowseBannerClicked -= OnBrowseBannerClicked;
        screen.BrowseLocationClicked -= OnBrowseLocationClicked;
        screen.TypeNavigation -= OnTypeNavigation;
        screen.RankNavigation -= OnRankNavigation;
        screen.CreateClicked -= OnCreateClicked;
        screen.SaveClicked -= OnSaveClicked;
        screen.DisbandClicked -= OnDisbandClicked;
        guildModule.OnGuildCreated.RemoveListener(OnGuildCreated);
        guildModule.OnGuildUpdated.RemoveListener(OnGuildUpdated);
        guildModule.OnGuildDeleted.RemoveListener(OnGuildDeleted);
        // Which check is under way is not tracked, so all three handlers are removed; removing one
        // that is not subscribed does nothing.
        chatModule.OnTextValidated -= OnValidateCreationClanName;
        chatModule.OnTextValidated -= OnValidateCreationDescription;
        chatModule.OnTextValidated -= OnValidateEditDescription;
        chatModule.CancelValidation();
        // These can lie on top of this prompt: the two pickers, whose callbacks point back here,
        // and the popup of DisplayGenericError.
        foreach (var prompt in (EScreen[])[EScreen.ClanBannerPrompt, EScreen.ClanLocationPrompt, EScreen.PopupPrompt])
            if (uiModule.IsViewLoaded(prompt)) uiModule.CloseView(prompt, new() { skipOutro = true });
        if (popupId != -1) InfoPopup.HidePopup(popupId);
        // The success paths leave their processing entry in place, so it is removed here.
        foreach (var key in (string[])[UpdateKey, CreateKey, DeleteKey]) processingModule.RemoveProcessing(key);
    }

    private void OnCloseClicked() => CloseSelf();

    private void SetLocation(int id)
    {
        // An unknown id falls back to the second location of the list, and with fewer than two
        // locations the present one stays.
        currentLocation = Config.GetLocationDefinitionForId(id) ?? Config.LocationsDefinition.ElementAtOrDefault(1) ?? currentLocation;
        screen!.SetLocationText(currentLocation.LocId);
    }

    private void SetBanner(GuildBannerId id)
    {
        // An unknown id keeps the present banner.
        currentBanner = Config.GetBannerDefinitionForId(id) ?? currentBanner;
        screen!.SetBanner(currentBanner.Icon);
    }

    /// <summary>Cycles through the types that a clan can be; the first entry of the list is only for searching.</summary>
    private void SetType(int index)
    {
        var length = Config.TypesDefinition.Length;
        // With five entries the index runs from 0 to 3: stepping back from 0 gives -1 and wraps to
        // 3, stepping on from 3 gives 4 and wraps to 0. The list needs at least two entries.
        currentTypeIndex = index < 0 ? length - 2 : index;
        if (currentTypeIndex >= length - 1) currentTypeIndex = 0;
        screen!.SetTypeText(Config.TypesDefinition[currentTypeIndex + 1].LocId);
    }

    private void SetRankPoints(int points)
    {
        // Unlike the types, points stop at the ends. With a step of 200, say, going down from 100
        // gives -100, which becomes 0.
        currentRankPoints = Math.Max(Math.Min(points, Config.MaxRankPoints), 0);
        screen!.SetRankPoints(currentRankPoints);
    }

    private void OnTypeNavigation(int direction) => SetType(currentTypeIndex + direction);

    private void OnRankNavigation(int direction) => SetRankPoints(currentRankPoints + direction * Config.RankPointsStep);

    private void OnBrowseBannerClicked() => uiModule.ShowView(
        EScreen.ClanBannerPrompt, EViewLayer.Prompt,
        new ClanBannerPromptControllerInfo { Callback = OnBannerSelected, CurrentBanner = currentBanner.BannerId });

    /// <summary>
    /// Going through SetBanner replaces an invalid currentBanner too, so from then on the picked
    /// banner is the one sent.
    /// </summary>
    private void OnBannerSelected(GuildBannerDefinition banner) => SetBanner(banner.BannerId);

    private void OnBrowseLocationClicked() => uiModule.ShowView(EScreen.ClanLocationPrompt, EViewLayer.Prompt,
        new ClanLocationPromptControllerInfo { Callback = OnLocationSelected, CurrentLocation = currentLocation, IsSearch = false });

    private void OnLocationSelected(GuildLocationDefinition location) => SetLocation(location.LocationId);

    private void OnCreateClicked(string name, string description)
    {
        // Two characters are refused and three pass. Spaces count, as nothing is trimmed.
        if (string.IsNullOrEmpty(name) || name.Length <= 2)
        {
            screen!.ShowNameError(true);
            return;
        }

        screen!.ShowNameError(false);
        (guildName, descriptionText) = (name, description);
        // Added before the check starts, so that Fail finds the entry to remove even if the result
        // comes at once.
        processingModule.AddProcessing(CreateKey);
        ValidateText(guildName, OnValidateCreationClanName);
    }

    private void OnValidateCreationClanName(string text, EValidationStatus status)
    {
        if (!Answers(text, OnValidateCreationClanName)) return;

        // The processing entry stays up across both checks; only the description's handler goes on
        // to create the clan.
        if (status == EValidationStatus.Valid) ValidateText(descriptionText, OnValidateCreationDescription);
        else Fail(CreateKey, status == EValidationStatus.Invalid ? InappropriateClanName : UnableToValidate);
    }

    private void OnValidateCreationDescription(string text, EValidationStatus status)
    {
        if (!Answers(text, OnValidateCreationDescription)) return;

        if (status == EValidationStatus.Valid) CreateNewGuild();
        else Fail(CreateKey, status == EValidationStatus.Invalid ? InappropriateDescription : UnableToValidate);
    }

    private void CreateNewGuild() => guildModule.CreateGuild(Settings(guildName));

    private void OnSaveClicked(string description)
    {
        // The name cannot be changed here, so only the description is checked, and Settings gets a
        // null name.
        descriptionText = description;
        processingModule.AddProcessing(UpdateKey);
        ValidateText(descriptionText, OnValidateEditDescription);
    }

    private void OnValidateEditDescription(string text, EValidationStatus status)
    {
        if (!Answers(text, OnValidateEditDescription)) return;

        if (status == EValidationStatus.Valid) guildModule.UpdateGuild(Settings(name: null));
        else Fail(UpdateKey, status == EValidationStatus.Invalid ? InappropriateDescription : UnableToValidate);
    }

    /// <summary>The settings to send. A clan whose banner this version lacks keeps the one it has.</summary>
    private GuildDto Settings(string? name) => new()
    {
        name = name!,
        description = descriptionText,
        icon = currentBanner.BannerId.IsValid
            ? IdMapping.GetBackendGuildBannerId(currentBanner.BannerId)
            : guildModule.CurrentGuild?.BannerId ?? 0,
        location = currentLocation.LocationId,
        type = (GuildType)Config.TypesDefinition[currentTypeIndex + 1].TypeId,
        minimumRankingPoint = currentRankPoints,
    };

    /// <summary>
    /// Nothing is deleted until the popup calls back. The id is cleared first, so that
    /// OnDestroy_Internal does not hide a popup that has been answered.
    /// </summary>
    private void OnDisbandClicked() => popupId = InfoPopup.ShowDeleteGuildPopup(() =>
    {
        popupId = -1;
        processingModule.AddProcessing(DeleteKey);
        guildModule.DeleteGuild();
    });

    private void OnGuildCreated(EGuildError error)
    {
        // On success the busy overlay stays up until the player is welcomed into the new clan.
        if (error == EGuildError.NO_ERROR) return;

        // The prompt stays open with its fields as they were, so the player can try again.
        processingModule.RemoveProcessing(CreateKey);
        popupId = InfoPopup.ShowGuildErrorPopup(error, OnPopupClosed);
    }

    private void OnGuildUpdated(EGuildError error)
    {
        if (error == EGuildError.NO_ERROR)
        {
            // The processing entry is left for OnDestroy_Internal to remove.
            CloseSelf();
            return;
        }

        processingModule.RemoveProcessing(UpdateKey);
        popupId = InfoPopup.ShowGenericGuildErrorPopup(OnPopupClosed);
    }

    private void OnGuildDeleted(EGuildError error)
    {
        if (error == EGuildError.NO_ERROR) return;

        processingModule.RemoveProcessing(DeleteKey);
        popupId = InfoPopup.ShowGenericGuildErrorPopup(OnPopupClosed);
    }

    private void OnPopupClosed() => popupId = -1;

    private void ValidateText(string text, Action<string, EValidationStatus> handler)
    {
        // The text and the handler must be in place before the call, or a result raised during it
        // would be missed.
        validatingText = text;
        chatModule.OnTextValidated += handler;
        chatModule.ValidateText(text);
    }

    /// <summary>Whether the result is the one awaited; if so the handler stops listening.</summary>
    private bool Answers(string text, Action<string, EValidationStatus> handler)
    {
        // A result for another text is ignored and the handler goes on listening for its own.
        if (text != validatingText) return false;

        // Each handler serves one result. If the name's handler kept listening and name and
        // description were both "Foxes", it would take the description's result for its own and
        // start the description check again.
        chatModule.OnTextValidated -= handler;
        return true;
    }

    private void Fail(string key, string errorText)
    {
        // The entry goes before the popup is shown, because the popup waits for the player's tap.
        processingModule.RemoveProcessing(key);
        StartTask(DisplayGenericError(errorText));
    }

    private IEnumerator DisplayGenericError(string errorText)
    {
        // Set by the popup's button and polled below, which holds the task until the player
        // confirms.
        var confirmed = false;
        yield return uiModule.ShowViewAsync(EScreen.PopupPrompt, EViewLayer.Prompt, new SingleButtonPopupPromptControllerInfo
        {
            message = Localization.Get(errorText),
            iconId = new TextureId("ICN_Alert"),
            confirmClickCallback = () => confirmed = true,
        });
        yield return Wait.Until(() => confirmed);
        uiModule.CloseView(EScreen.PopupPrompt);
        // Lets the task end only once the popup has finished closing.
        yield return Wait.While(() => uiModule.IsTransitioning(EScreen.PopupPrompt));
    }
}
