/*
 * Holds the looks of statuses as fixed presets, apart from the rules a status carries. StatusPlan
 * copies the title term, title type, icon id and category into its status data and appends Visuals
 * after the effects of its traits, while Steps.Give takes Power as the mark for the spell. The
 * presets are static fields, set up in the order they are written, so one that is built from
 * another must stand below it. Name is the root of both the text key and the icon id.
 */
using Duvo.Game.Entities.Statuses.Effects;

namespace Duvo.Content.Roster.Kit;

/// <summary>How a kind of status shows: the word that floats up, the icon on the life bar and the effect on the unit.</summary>
public sealed record Sigil(string Name, Wording? Title, Picture? Icon, FloatingTextType TitleType = FloatingTextType.Info)
{
    /// <summary>For what a unit simply is: nothing shows.</summary>
    public static readonly Sigil Innate = new(nameof(Innate), null, null);

    public static readonly Sigil Burning =
        new(nameof(Burning), new("Burning", "Brûlure", "Brennt", "Quemadura"), Icons.Burst, FloatingTextType.Burn)
        {
            Category = EStatusCategory.Burn,
            Loop = Vfx.Burning,
        };

    /// <summary>
    /// Shares the Burn category with Burning; the name, words, icon, title type and loop set the
    /// two apart.
    /// </summary>
    public static readonly Sigil Poisoned =
        new(nameof(Poisoned), new("Poisoned", "Poison", "Vergiftet", "Veneno"), Icons.Skull, FloatingTextType.Curse)
        {
            Category = EStatusCategory.Burn,
            Loop = Vfx.Poisoned,
        };

    public static readonly Sigil Frozen =
        new(nameof(Frozen), new("Frozen", "Gel", "Gefroren", "Congelado"), Icons.Frost, FloatingTextType.Slow)
        {
            Category = EStatusCategory.Freeze,
            Loop = Vfx.Frozen,
        };

    public static readonly Sigil Stunned =
        new(nameof(Stunned), new("Stunned", "Étourdi", "Betäubt", "Aturdido"), Icons.Bolt, FloatingTextType.Stun)
        {
            Category = EStatusCategory.Stun,
            Loop = Vfx.Stunned,
        };

    public static readonly Sigil Slowed =
        new(nameof(Slowed), new("Slowed", "Ralenti", "Verlangsamt", "Ralentizado"),
            Icons.Hourglass, FloatingTextType.Slow)
        { Loop = Vfx.Slowed };

    public static readonly Sigil Asleep =
        new(nameof(Asleep), new("Asleep", "Endormi", "Schläft", "Dormido"), Icons.Moon, FloatingTextType.Stun) { Loop = Vfx.Asleep };

    /// <summary>Every new hireling naps, so it needs no announcing.</summary>
    public static readonly Sigil Napping = Asleep with { Name = nameof(Napping), Title = null };

    public static readonly Sigil Weakened =
        new(nameof(Weakened), new("Weakened", "Affaibli", "Geschwächt", "Debilitado"),
            Icons.Down, FloatingTextType.Curse)
        { Loop = Vfx.Slowed };

    public static readonly Sigil Exposed =
        new(nameof(Exposed), new("Exposed", "Exposé", "Verwundbar", "Expuesto"),
            Icons.Target, FloatingTextType.Curse)
        { Loop = Vfx.Cursed };

    /// <summary>
    /// Sets Power, so a step that gives it is marked CURSE; the presets above leave Power at its
    /// default.
    /// </summary>
    public static readonly Sigil Cursed =
        new(nameof(Cursed), new("Cursed", "Maudit", "Verflucht", "Maldito"), Icons.Skull, FloatingTextType.Curse)
        {
            Power = EPowerCategory.CURSE,
            Loop = Vfx.Cursed,
        };

    /// <summary>
    /// The Shield category also makes IsShield true, which turns on FollowTarget for the loop in
    /// Visuals.
    /// </summary>
    public static readonly Sigil Shielded = Boon(nameof(Shielded), new("Shield", "Bouclier", "Schild", "Escudo"), Icons.Shield) with
    {
        Category = EStatusCategory.Shield,
        Loop = Vfx.Shield,
    };

    public static readonly Sigil Raging =
        Boon(nameof(Raging), new("Fury", "Furie", "Wut", "Furia"), Icons.Swords) with { Loop = Vfx.Raging };

    /// <summary>
    /// Has no loop, so Visuals is empty and only the title and icon show.
    /// </summary>
    public static readonly Sigil Swift = Boon(nameof(Swift), new("Swift", "Vif", "Flink", "Veloz"), Icons.Boot);

    public static readonly Sigil Guarding = Boon(nameof(Guarding), new("On guard", "En garde", "Auf Wache", "En guardia"), Icons.Helmet);

    /// <summary>
    /// Made with Boon, so a step that gives it is marked BUFF in spite of its title.
    /// </summary>
    public static readonly Sigil Doomed =
        Boon(nameof(Doomed), new("Doomed", "Condamné", "Todgeweiht", "Condenado"), Icons.Warning) with { Loop = Vfx.Burning };

    /// <summary>
    /// Reads the public fields by reflection, so a new preset is listed without further work, but
    /// only as a public static field, not as a property. GetValue(null) fits static fields alone: a
    /// public instance field on this record would make it throw.
    /// </summary>
    public static IEnumerable<Sigil> All => typeof(Sigil).GetFields().Select(sigil => sigil.GetValue(null)).OfType<Sigil>();

    public EStatusCategory Category { get; init; }

    /// <summary>What a card that gives such a status is marked with.</summary>
    public EPowerCategory Power { get; init; }

    public VfxId Loop { get; init; } = VfxId.Invalid;

    public string TitleTerm => Title is null ? "" : $"Statuses/{Name}";

    /// <summary>
    /// Built from Name, not from the picture: Burning gives Status_Burning, and Napping gets an id
    /// of its own though it copies the icon of Asleep.
    /// </summary>
    public TextureId IconId => Icon is null ? TextureId.Invalid : new($"Status_{Name}");

    /// <summary>Only an effect that follows its unit is handed the status, which a shield needs to show its charges.</summary>
    public IEnumerable<BaseStatusEffectData> Visuals => Loop.IsValid
        ? [new VfxStatusEffectData { VfxId = Loop, VfxStatusEvent = EvfxStatusEffectEvent.Loop, FollowTarget = IsShield }]
        : [];

    private bool IsShield => Category == EStatusCategory.Shield;

    private static Sigil Boon(string name, Wording title, Picture icon) => new(name, title, icon) { Power = EPowerCategory.BUFF };
}
