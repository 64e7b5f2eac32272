/*
 * Collects a name and hands it on unchanged through ConfirmUserName, whether the player submits
 * the field or taps the send button. Editing begins by itself when the prompt is revealed or
 * enabled again.
 */
namespace Duvo.Game.Clan.Friends;

/// <summary>The add-friend prompt, as its controller sees it.</summary>
public interface IClanAddFriendUsernamePromptView : IScreenView
{
    event Action<string> ConfirmUserName;

    event Action ClosePrompt;
}

/// <summary>A field for another player's name, and a button that sends them a friend request.</summary>
public sealed class ClanAddFriendUsernamePromptView : ScreenView, IClanAddFriendUsernamePromptView
{
    public TextInputField nameInput = null!;
    public Label maxCharacterText = null!;
    public UButton closeButton = null!, sendButton = null!;

    /// <summary>
    /// The empty delegate lets Confirm raise the event without a null check.
    /// </summary>
    public event Action<string> ConfirmUserName = delegate { };

    public event Action ClosePrompt = delegate { };

    public override void OnRevealed() => nameInput.BeginEdit();

    protected override void OnEnable()
    {
        // Enabling can come before Initialize_Internal has run, and editing must wait until then.
        if (IsInitialized) nameInput.BeginEdit();
    }

    protected override IEnumerator Initialize_Internal()
    {
        nameInput.onSubmit.Add(_ => Confirm());
        sendButton.onClick.Add(Confirm);
        closeButton.onClick.Add(() => ClosePrompt());
        nameInput.Text = "";
        // The limit is read from the field, so the text follows it if it changes.
        maxCharacterText.Text =
            Localization.Get("Screens/ClanAddFriendUsernamePrompt/txtInfo", ("number", Numbers.Whole(nameInput.CharacterLimit)));
        yield return null;
    }

    private void Confirm() => ConfirmUserName(nameInput.Text);
}
