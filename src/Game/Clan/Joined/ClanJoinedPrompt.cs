namespace Duvo.Game.Clan.Joined;

/// <summary>The welcome into a clan.</summary>
public interface IClanJoinedPromptView : IScreenView
{
    event Action? CloseClicked;

    void SetGuildInfo(string name, TextureId icon);

    /// <summary>Greets the one who founded the clan as its leader, not as a new member.</summary>
    void SetFounded(bool founded);
}

/// <inheritdoc cref="IClanJoinedPromptView"/>
public sealed class ClanJoinedPromptView : ScreenView, IClanJoinedPromptView
{
    public UButton closeButton = null!;
    public Label guildNameText = null!;
    public Label? titleText, messageText;
    public TextureItem? bannerImage;

    public event Action? CloseClicked;

    public void SetFounded(bool founded)
    {
        const string terms = "Screens/ClanJoinedPrompt/";
        titleText?.Text = Localization.Get(terms + (founded ? "titleFounded" : "titleWelcome"));
        messageText?.Text = Localization.Get(terms + (founded ? "txtFounded" : "txtMessage"));
    }

    public void SetGuildInfo(string name, TextureId icon)
    {
        guildNameText.Text = name;
        if (icon.IsValid) bannerImage?.UpdateTexture(icon);
    }

    protected override IEnumerator Initialize_Internal()
    {
        closeButton.onClick.Add(() => CloseClicked?.Invoke());
        GameEngine.Module<ISoundModule>().PlaySound(new SoundId("SFX_Sequence_JoinClan"));
        yield break;
    }
}

/// <summary>Welcomes the player into a clan, and on closing puts the clan's board in the place of the suggestions.</summary>
public sealed class ClanJoinedPromptController : PromptController<ScreenView>
{
    private const string JoinKey = "JoinGuild", CreateKey = "CreateGuild";

    private IClanJoinedPromptView? screen;
    private IProcessingModule processingModule = null!;

    protected override IEnumerator Initialize_Internal()
    {
        screen = view as IClanJoinedPromptView;
        if (screen is null || controllerInfo is not ClanJoinedPromptControllerInfo info) yield break;

        processingModule = GameEngine.Module<IProcessingModule>();
        var guildModule = GameEngine.Module<IGuildModule>();
        screen.CloseClicked += Close;
        screen.SetGuildInfo(info.Guild.GuildName, guildModule.Config.BannerIcon(info.Guild.BannerId));

        // A clan just founded: the founding dialog has done its work and goes, so that the welcome does not stand over it.
        var founded = uiModule.IsViewLoaded(EScreen.ClanCreationPrompt);
        if (founded) uiModule.CloseView(EScreen.ClanCreationPrompt);
        screen.SetFounded(founded || guildModule.CurrentMember?.Rank == GuildRank.MASTER);
        processingModule.RemoveProcessing(CreateKey);
    }

    protected override void OnBack() => Close();

    protected override void OnDestroy_Internal()
    {
        if (screen is not null) screen.CloseClicked -= Close;
    }

    private void Close()
    {
        if (uiModule.IsViewRevealed(EScreen.ClanSuggestionScreen))
        {
            processingModule.AddProcessing(JoinKey);
            uiModule.ShowView(EScreen.ClanMessageBoardScreen);
        }
        else
        {
            // The suggestions may be the recorded main view behind another tab, which only a forced close may close.
            if (uiModule.IsViewLoaded(EScreen.ClanSuggestionScreen))
                uiModule.CloseView(EScreen.ClanSuggestionScreen, new() { skipOutro = true, forceTransition = true });
            if (!uiModule.IsViewLoaded(EScreen.ClanMessageBoardScreen)) uiModule.PreloadView(EScreen.ClanMessageBoardScreen);
        }

        CloseSelf();
    }
}
