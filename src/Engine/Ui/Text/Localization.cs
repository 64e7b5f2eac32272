using System.Globalization;

namespace Duvo.Engine.Ui;

/// <summary>Turns terms into text in the current language.</summary>
public static class Localization
{
    public static IReadOnlyList<Language> Languages { get; } =
        [new("en", "English", "English"), new("fr", "French", "Français"), new("de", "German", "Deutsch"), new("es", "Spanish", "Español")];

    /// <summary>Raised when the language changes or a table is added. Labels that show a term follow by themselves.</summary>
    public static event Action? Changed
    {
        add => Local.Changed += value;
        remove => Local.Changed -= value;
    }

    public static Language Language => Languages[Local.Language];

    /// <summary>
    /// How a speaker of the current language sorts. Where the system has no ICU every language sorts by the invariant culture's
    /// rules, which are English ones. Numbers take their marks from the text tables instead, through <see cref="Numbers"/>.
    /// </summary>
    public static CultureInfo Culture => Cultures.Value[Local.Language];

    /// <summary>Sorts names and places as a speaker of the current language expects.</summary>
    public static StringComparer Collation => Collations.Value[Local.Language];

    // The same for every host, and made once: finding a culture's rules is slow.
    private static readonly Lazy<CultureInfo[]> Cultures = new(() => [.. Languages.Select(language => CultureOf(language.Code))]);

    private static readonly Lazy<StringComparer[]> Collations =
        new(() => [.. Cultures.Value.Select(culture => StringComparer.Create(culture, ignoreCase: false))]);

    /// <summary>The current language's code. Setting one that the game does not speak changes nothing.</summary>
    public static string LanguageCode
    {
        get => Language.Code;
        set
        {
            var index = IndexOf(value);
            if (index < 0 || index == Local.Language) return;
            Local.Language = index;
            Local.NotifyChanged();
        }
    }

    internal static State Local => Host.Local<State>();

    private static CultureInfo CultureOf(string code)
    {
        try
        {
            return CultureInfo.GetCultureInfo(code, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    private static int IndexOf(string code) => Languages.Select(language => language.Code).ToList().IndexOf(code);

    /// <summary>Adds a table's terms and sprites to those already known, replacing any of the same name.</summary>
    public static void Add(TextTable table)
    {
        var state = Local;
        foreach (var (term, texts) in table.Terms) state.Terms[term] = texts;
        foreach (var (name, picture) in table.Sprites) state.Sprites[name] = picture;
        state.NotifyChanged();
    }

    /// <summary>Every term known so far, with its text in each language.</summary>
    public static IReadOnlyDictionary<string, string[]> Table => Local.Terms;

    /// <summary>The term's text, or null when no table has it.</summary>
    public static string? Find(string term)
    {
        var state = Local;
        return state.Terms.TryGetValue(term, out var texts) && state.Language < texts.Length ? texts[state.Language] : null;
    }

    /// <summary>The term's text. An unknown term is logged as an error and shown as it is; the empty term is the empty text.</summary>
    public static string Get(string? term)
    {
        if (string.IsNullOrEmpty(term)) return "";
        if (Find(term) is { } text) return text;
        if (Local.Missing.Add(term)) Log.Error($"No text for the term \"{term}\".");
        return term;
    }

    /// <summary>
    /// The term's text with each <c>{[name]}</c> replaced by that parameter's value. A whole number is written as
    /// <see cref="Numbers.Whole"/> writes it.
    /// </summary>
    public static string Get(string term, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        var text = Get(term);
        foreach (var (name, value) in parameters) text = text.Replace($"{{[{name}]}}", Written(value));
        return text;
    }

    /// <summary>The term's text with its numbered placeholders filled, whole numbers as <see cref="Numbers.Whole"/> writes them.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values)
    {
        var written = new object?[values.Length];
        for (var i = 0; i < values.Length; i++) written[i] = Written(values[i]);
        return string.Format(Get(term), written);
    }

    private static string? Written(object? value) => value switch
    {
        int or long or short or byte or sbyte or ushort or uint => Numbers.Whole(Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        _ => value?.ToString(),
    };

    public static Picture? Sprite(string name) => Local.Sprites.GetValueOrDefault(name);

    internal sealed class State
    {
        public event Action? Changed;

        public Dictionary<string, string[]> Terms { get; } = new(Bundle.BuiltIn.Load<TextTable>(TextTable.AssetName)?.Terms ?? []);
        public Dictionary<string, Picture> Sprites { get; } = [];
        public HashSet<string> Missing { get; } = [];
        public HashSet<Label> Followers { get; } = [];
        public int Language { get; set; } = Math.Max(IndexOf(Host.Current.Options.Language), 0);

        /// <summary>The rules that <see cref="Numbers"/> wrote with last, kept while the marks stay the same.</summary>
        public NumberFormatInfo? NumberFormat { get; set; }

        public void NotifyChanged()
        {
            foreach (var label in Followers) label.Translate();
            Changed?.Invoke();
        }
    }
}
