/*
 * Adds founding a clan to the shared clan search: a create button, its locked look and a notice of
 * the level needed. A tap only raises CreateClicked; whoever listens decides whether to answer it
 * with ShowCreateError.
 */
namespace Duvo.Game.Clan.Browse;

/// <inheritdoc cref="IClanSuggestionScreenView"/>
public sealed class ClanSuggestionScreenView : GuildSearchView, IClanSuggestionScreenView
{
    public UButton createButton = null!;
    public Node createErrorView = null!;
    public Label? createErrorTxt;
    public Node? createLockIcon;
    public ClanSuggestionItem guildSuggestionTemplate = null!;

    public event Action? CreateClicked;

    public ClanSuggestionItem GuildSuggestionTemplate => guildSuggestionTemplate;

    public const string CreateErrorTerm = "Screens/ClanSuggestionScreen/txtCreateError";

    private int createMinLevel;

    public void ShowCreateError(bool show)
    {
        // The level is read when the notice is shown, so SetCreateMinLevel has to come before it;
        // a later change does not rewrite a notice already on screen.
        if (show) createErrorTxt?.Text = Localization.Get(CreateErrorTerm, ("level", Numbers.Whole(createMinLevel)));
        createErrorView.SetActive(show);
    }

    public void SetCreateMinLevel(int level) => createMinLevel = level;

    public void SetCreateLocked(bool locked)
    {
        createLockIcon?.SetActive(locked);
        if (createButton.face is { } face) (face.Saturation, face.Brightness) = locked ? (.1f, .8f) : (1, 1);
    }

    protected override IEnumerator Initialize_Internal()
    {
        createButton.onClick.Add(() => CreateClicked?.Invoke());
        yield return base.Initialize_Internal();
    }
}
