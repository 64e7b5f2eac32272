namespace Duvo.Tests;

public sealed class RosterTests
{
    [Fact]
    public void Dump() => File.WriteAllLines("/tmp/sp/texts.txt", Cards.All.SelectMany(card => card.Texts.Where(t => t.Term.EndsWith("01"))).Concat(HeroAbilities.All.SelectMany(a => a.Texts.Skip(1)))
        .Select((t, i) => $"{t.Term.Split('/')[1]}: {t.Text.English}" + (i % 5 == 0 ? $"\n   {t.Text.French}\n   {t.Text.German}\n   {t.Text.Spanish}" : "")));
}
