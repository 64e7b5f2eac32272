namespace Duvo.Content.Kits.Words;

/// <summary>Writes the texts under one prefix, with the four languages side by side.</summary>
public sealed class TextGroup(Glossary glossary, string prefix, bool isForBoot)
{
    public TextGroup Add(string term, string english, string french, string german, string spanish)
    {
        glossary.Add(prefix + term, [english, french, german, spanish], isForBoot);
        return this;
    }

    /// <summary>A name or a pattern that is the same in every language.</summary>
    public TextGroup Add(string term, string text) => Add(term, text, text, text, text);
}

public static class TextGroups
{
    /// <summary><c>content.Texts("Screens/Forfeit/").Add("txtTitle", "Give up?", "Abandonner ?", "Aufgeben?", "¿Rendirse?")</c></summary>
    public static TextGroup Texts(this ContentBuilder content, string prefix = "") => new(content.Table<Glossary>(), prefix, false);

    /// <summary>Texts that can be shown before the game's modules have started.</summary>
    public static TextGroup BootTexts(this ContentBuilder content, string prefix = "") => new(content.Table<Glossary>(), prefix, true);
}
