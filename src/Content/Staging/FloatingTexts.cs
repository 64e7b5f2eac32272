/*
 * Builds the template for texts over units, and the words for refused actions. `Build` registers
 * the refusals and points every error at its text key; `Item` makes one label per style plus a
 * plain one, all inside a single animated area. The animation finds that area by its name,
 * "Rising".
 */
namespace Duvo.Content.Staging;

/// <summary>The numbers and words that spring up over a unit, drift upward and fade.</summary>
internal static class FloatingTexts
{
    private const float Seconds = 1.3f;
    private const float NumberSize = 48;
    private const float WordSize = 36;

    // A text rises only a short way, so that it still reads as its unit's when it fades.
    private const float Rise = 24;
    /// <summary>
    /// Shared by the registered texts and the descriptions below, so that both arrive at the same
    /// key.
    /// </summary>
    private const string Refusals = "General/ActionError/";

    /// <summary>
    /// A type without a row here gets no label of its own in `Item`.
    /// </summary>
    private static readonly (FloatingTextType Type, uint Color, float Size)[] Styles =
    [
        (FloatingTextType.Damage, 0xFFD23C, NumberSize),
        (FloatingTextType.Healing, 0x8CF04E, NumberSize),
        (FloatingTextType.Mana, 0x6CDCFF, NumberSize),
        (FloatingTextType.Burn, 0xFF9A4A, WordSize),
        (FloatingTextType.Slow, 0xA8E8FF, WordSize),
        (FloatingTextType.Stun, 0xFFE95C, WordSize),
        (FloatingTextType.Curse, 0xD8A0FF, WordSize),
        (FloatingTextType.Trap, 0xFF7D6B, WordSize),
    ];

    public static FloatingTextModuleConfig Build(ContentBuilder content)
    {
        content.Texts(Refusals)
            .Add(nameof(EUserActionError.NoCombatAction), "No action left", "Plus d’action", "Keine Aktion übrig", "Sin acciones")
            .Add(nameof(EUserActionError.StatusPrevent), "Blocked by an effect", "Bloqué par un effet", "Durch Effekt blockiert",
                "Bloqueado por un efecto")
            .Add(nameof(EUserActionError.MinionAlreadyAlive), "Already called", "Déjà appelé", "Schon gerufen", "Ya llamado")
            .Add(nameof(EUserActionError.NotEnoughtMana), "Not enough mana", "Pas assez de mana", "Nicht genug Mana", "Falta maná")
            .Add(nameof(EUserActionError.NightOnly), "Only at night", "Seulement la nuit", "Nur nachts", "Solo de noche")
            .Add(nameof(EUserActionError.DarazizOnly), "Only by day", "Seulement le jour", "Nur am Tag", "Solo de día")
            .Add(nameof(EUserActionError.CardLocked), "Card locked", "Carte verrouillée", "Karte gesperrt", "Carta bloqueada");

        // None is no refusal and gets no entry. Any other value does, whether or not words were
        // added above: NoCombatAction becomes "General/ActionError/NoCombatAction". A new error
        // therefore needs its words there too.
        var errors = Enum.GetValues<EUserActionError>().Where(error => error != EUserActionError.None);
        return new FloatingTextModuleConfig
        {
            floatingTextModel = Item(),
            errorsLoc = [.. errors.Select(error => new ErrorLocEntry { Error = error, Description = Refusals + error })],
        };
    }

    private static FloatingTextItem Item()
    {
        var plain = Styled(0xFFFFFF, WordSize);
        List<FloatingTextLink> links =
            [.. Styles.Select(style => new FloatingTextLink { type = style.Type, text = Styled(style.Color, style.Size) })];
        // The labels share one parent, so a single set of keys scales, lifts and fades whichever
        // of them shows.
        var rising = Area([plain.Rect, .. links.Select(link => link.text.Rect)]).Faded(1).Named("Rising");
        var root = Area(rising).Size(520, 110).Pin(Anchor.Center).Named("FloatingText");
        // The text pops from .3 to 1.15 of its size by .12 s and settles at 1 by .26 s. It rises
        // 14.4 by .45 s, then slowly to 24 at 1.3 s. Its alpha holds at 1 until .95 s and reaches
        // 0 at the end.
        root.Playing(Clips.Once("Rise", Seconds)
            .Scale("Rising", (0, .3f), (.12f, 1.15f, Ease.Out), (.26f, 1))
            .Key<RectNode>("Rising", $"{nameof(RectNode.AnchoredPosition)}.Y", (0, 0), (.45f, Rise * .6f, Ease.Out), (Seconds, Rise, Ease.Linear))
            .Key<CanvasGroup>("Rising", nameof(CanvasGroup.Alpha), (Seconds - .35f, 1), (Seconds, 0)));
        // Rise and duration come from the same constants as the clip, so the two agree.
        return root.Add(new FloatingTextItem
        {
            defaultText = plain, textLinks = links, rising = rising, rise = Rise, duration = Seconds, nextAllowedTreshold = .4f,
        });
    }

    // Over a unit, a text stands in for it where its letters are drawn, and no farther (see FloatingTextModule).
    private static Label Styled(uint color, float size) =>
        Text().FontSize(size).Tint(Color.Hex(color)).Fill().Set<Label>(label => label.hitsOnInk = true).Require<Label>();
}
