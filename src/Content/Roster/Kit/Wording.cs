namespace Duvo.Content.Roster.Kit;

/// <summary>A piece of text in all four languages.</summary>
public sealed record Wording(string English, string French, string German, string Spanish);

public static class Wordings
{
    public static void AddText(this ContentBuilder content, string term, Wording text) =>
        content.Texts().Add(term, text.English, text.French, text.German, text.Spanish);
}
