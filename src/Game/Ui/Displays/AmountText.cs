namespace Duvo.Game.Ui.Displays;

/// <summary>
/// Shows on its label an amount that the content fixes, such as the coins that an offer holds, in the player's language: the
/// content is built once for every language, so it cannot write the number itself.
/// </summary>
public sealed class AmountText : Component
{
    public long amount;

    /// <summary>The text around the amount, whose <c>{0}</c> the amount takes.</summary>
    public string format = "{0}";

    /// <summary>Whether the amount is a percentage, which each language writes with its own spacing.</summary>
    public bool isPercentage;

    protected override void OnEnable()
    {
        Show();
        Localization.Changed += Show;
    }

    protected override void OnDisable() => Localization.Changed -= Show;

    private void Show() => Node.Get<Label>()?.Text = string.Format(format, isPercentage ? Numbers.Percent(amount) : Numbers.Whole(amount));
}
