namespace Duvo.Game.Clan.Browse;

/// <inheritdoc cref="IClanSuggestionScreenView"/>
public sealed class ClanSuggestionScreenView : GuildSearchView, IClanSuggestionScreenView
{
    public UButton createButton = null!;
    public Node createErrorView = null!;
    public Node? createLockIcon;
    public ClanSuggestionItem guildSuggestionTemplate = null!;

    public event Action? CreateClicked;

    public ClanSuggestionItem GuildSuggestionTemplate => guildSuggestionTemplate;

    public void ShowCreateError(bool show) => createErrorView.SetActive(show);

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
