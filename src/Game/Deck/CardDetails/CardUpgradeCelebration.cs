namespace Duvo.Game.Deck.CardDetails;

/// <summary>Shows off a card that has just gained a level, which its face tells, with what it has gained. A tap cuts it short.</summary>
public sealed class CardUpgradeCelebration : Component
{
    public float duration;
    public DeckBuildingCardDisplay card = null!;
    public Label gainsTxt = null!, xpTxt = null!;

    /// <summary>One for each rarity.</summary>
    public List<Node> upgradeFX = [];

    public IEnumerator Play(CardDefinition upgraded, IEnumerable<StatGain> gains, int xp)
    {
        card.Init(upgraded);
        gainsTxt.Text = string.Join('\n', gains.Where(gain => gain.Gain > 0).Select(Describe));
        xpTxt.Text = Numbers.Signed(xp);
        foreach (var (rarity, effect) in upgradeFX.Index()) effect.SetActive(rarity == (int)upgraded.Rarity);
        GameEngine.Module<ISoundModule>().PlaySound("SFX_Button_CardUpgrade");
        Node.SetActive(true);
        for (var elapsed = 0f; elapsed < duration && Node.ActiveSelf; elapsed += Time.DeltaTime) yield return null;
        Dismiss();
    }

    public void Dismiss() => Node.SetActive(false);

    /// <summary>
    /// The stat as it now stands, and in brackets what it took: a bare "+4" after the new value would read as yet to be added.
    /// </summary>
    private static string Describe(StatGain gain) => Localization.Get("Screens/CardDetails/txtGain",
        ("stat", gain.Name), ("value", gain.Before + gain.Gain), ("gain", Numbers.Signed(gain.Gain)));
}

/// <summary>What a card's next level adds to one of its stats.</summary>
public readonly record struct StatGain(string Name, int Before, int Gain);
