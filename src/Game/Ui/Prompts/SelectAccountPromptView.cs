namespace Duvo.Game.Ui.Prompts;

/// <summary>Two accounts side by side, each with its name, its platform's icon and the words for where it lives.</summary>
public sealed class SelectAccountPromptView : ScreenView
{
    public const string KindTerms = "Screens/SelectAccount/txtKind";

    public List<Label> usernameTxts = [];

    /// <summary>Under each name: which kind of account it is, from the term <see cref="KindTerms"/> and the platform's name.</summary>
    public List<Label> accountKindTxts = [];
    public TextureItem firstItem = null!, secondItem = null!;
    public AccountsIconData[] acountsIconData = [];

    public event Action? FirstAccountClicked, SecondAccountClicked;

    public void OnFirstButtonClick() => FirstAccountClicked?.Invoke();

    public void OnSecondButtonClick() => SecondAccountClicked?.Invoke();

    public void SetButtonsActive(AccountType firstAccount, AccountType secondAccount)
    {
        firstItem.UpdateTexture(IconOf(firstAccount));
        secondItem.UpdateTexture(IconOf(secondAccount));
        if (accountKindTxts is [var first, var second, ..])
            (first.Term, second.Term) = (KindTerms + firstAccount, KindTerms + secondAccount);
    }

    public void SetData(string firstUsername, string secondUsername) =>
        (usernameTxts[0].Text, usernameTxts[1].Text) = (firstUsername, secondUsername);

    private TextureId IconOf(AccountType type) =>
        Array.Find(acountsIconData, icon => icon.AccountType == type)?.TextureId ?? TextureId.Invalid;

    /// <summary>The icon of one platform.</summary>
    [Content]
    public sealed record AccountsIconData(AccountType AccountType, TextureId TextureId);
}
