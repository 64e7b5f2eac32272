using Duvo.Content.Roster.Kit;

namespace Duvo.Content.Roster.Deck;

/// <summary>Every card of the game.</summary>
/// <remarks>
/// A player gains one mana a turn, and at level 1 one mana buys about 60 damage on one target. Areas, control and range are paid
/// for out of that. A card of the sun or the moon is dead for half the match, and gets about a quarter more.
/// </remarks>
public sealed class Cards : IContentPack
{
    private static readonly Card[][] Families =
        [FireAndSunCards.All, IceCards.All, LightningCards.All, TrapCards.All, SupportCards.All, TrickCards.All, HirelingCards.All];

    public static IReadOnlyList<Card> All { get; } = [.. Families.SelectMany(family => family).OrderBy(card => card.Group)];

    public static Card Named(string name) => All.First(card => card.Name == name);

    public void Build(ContentBuilder content)
    {
        content.Table<Grimoire>().Enter(All.SelectMany(card => card.Levels.Select(card.At)));
        content.Table<CardEmblems>();
        foreach (var (term, text) in All.SelectMany(card => card.Texts))
            content.AddText(term, text);
    }
}
