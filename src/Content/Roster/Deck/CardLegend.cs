/*
 * Ties the numbers, power categories and sigils that cards mention to pictures and to texts in
 * four languages. Two private tables hold the rows: Build registers their pictures and wordings,
 * while Stats and Effects hand out entries that carry only the ids. Both sides derive those ids
 * from the enum member's name through the same small helpers, so an entry and its registration
 * meet without a shared lookup. The entries therefore lead to content only once Build has added
 * it. Sigils bring ids of their own and are registered in the same pass.
 */
using Duvo.Content.Roster.Kit;
using static Duvo.Game.Spells.EPowerCategory;
using static Duvo.Game.Spells.ESpellInfoType;

namespace Duvo.Content.Roster.Deck;

/// <summary>The names and icons of the numbers, the kinds of power and the statuses that cards speak of.</summary>
public sealed class CardLegend : IContentPack
{
    /// <summary>
    /// One row feeds both Stats and Build, so a new number needs only a row here. Each type may
    /// stand here only once, because the ids come from the type alone and a second row would
    /// register the same ids again. Pictures may repeat: ShieldPower and ShieldCharge both use
    /// Icons.Shield, yet each is filed under its own id.
    /// </summary>
    private static readonly (ESpellInfoType Type, Picture Icon, Wording Name)[] Numbers =
    [
        (Damage, Icons.Sword, new("Damage", "Dégâts", "Schaden", "Daño")),
        (AoeDamage, Icons.Burst, new("Area damage", "Dégâts de zone", "Flächenschaden", "Daño de área")),
        (Healing, Icons.Heal, new("Healing", "Soin", "Heilung", "Curación")),
        (TimeModification, Icons.Clock, new("Clock", "Horloge", "Uhr", "Reloj")),
        (BurnDamage, Icons.Burst, new("Each turn", "Par tour", "Pro Zug", "Por turno")),
        (FreezeDuration, Icons.Frost, new("Freeze", "Gel", "Frost", "Congelación")),
        (StunDuration, Icons.Bolt, new("Stun", "Étourdissement", "Betäubung", "Aturdimiento")),
        (Trap, Icons.Trap, new("Trap", "Piège", "Falle", "Trampa")),
        (Trick, Icons.Cards, new("Trick", "Ruse", "Trick", "Truco")),
        (Curse, Icons.Skull, new("Curse", "Malédiction", "Fluch", "Maldición")),
        (Roots, Icons.Roots, new("Roots", "Racines", "Wurzeln", "Raíces")),
        (ShieldPower, Icons.Shield, new("Blocks", "Bloque", "Blockt", "Bloquea")),
        (ShieldCharge, Icons.Shield, new("Charges", "Charges", "Ladungen", "Cargas")),
        (ESpellInfoType.Movement, Icons.Boot, new("Push", "Poussée", "Stoß", "Empuje")),
        (DiagonalMovement, Icons.Boot, new("Push, any way", "Poussée libre", "Freier Stoß", "Empuje libre")),
        (CastRange, Icons.Target, new("Range", "Portée", "Reichweite", "Alcance")),
        (AoeRange, Icons.Area, new("Area", "Zone", "Bereich", "Área")),
        (TrapDuration, Icons.Hourglass, new("Duration", "Durée", "Dauer", "Duración")),
        (DamageReceivedModified, Icons.Heart, new("Damage taken", "Dégâts subis", "Erlittener Schaden", "Daño recibido")),
        (HealingReceivedModified, Icons.Heal, new("Healing taken", "Soins reçus", "Erhaltene Heilung", "Curación recibida")),
        (DamageBack, Icons.Swap, new("Backlash", "Contrecoup", "Rückschlag", "Contragolpe")),
        (AttackDamage, Icons.Swords, new("Attack", "Attaque", "Angriff", "Ataque")),
    ];

    /// <summary>
    /// Trap, trick and curse stand in Numbers too, and the ids of the two tables differ only in
    /// letter case: Numbers gives Legend_Trap, this table gives Legend_TRAP, with another picture
    /// behind it. Ids must therefore keep the exact spelling of the enum members.
    /// </summary>
    private static readonly (EPowerCategory Type, Picture Icon, Wording Name, Wording Meaning)[] Powers =
    [
        (ATTACK, Icons.Swords, new("Attack", "Attaque", "Angriff", "Ataque"),
            new("Deals damage.", "Inflige des dégâts.", "Verursacht Schaden.", "Causa daño.")),
        (HEAL, Icons.Heal, new("Heal", "Soin", "Heilung", "Cura"),
            new("Restores health.", "Rend de la vie.", "Stellt Leben wieder her.", "Restaura vida.")),
        (BUFF, Icons.Upgrade, new("Boost", "Renfort", "Stärkung", "Mejora"),
            new("Strengthens an ally.", "Renforce un allié.", "Stärkt einen Verbündeten.", "Fortalece a un aliado.")),
        (TRAP, Icons.Warning, new("Trap", "Piège", "Falle", "Trampa"),
            new("Hidden until an enemy steps on it.", "Caché jusqu’à ce qu’un ennemi marche dessus.",
                "Versteckt, bis ein Gegner darauf tritt.", "Oculta hasta que un enemigo la pisa.")),
        (UTILITY, Icons.Hourglass, new("Utility", "Tactique", "Taktik", "Táctica"),
            new("Moves units, mana or the clock.", "Agit sur les positions, le mana ou l’horloge.",
                "Wirkt auf Positionen, Mana oder die Uhr.", "Afecta a posiciones, maná o reloj.")),
        (TRICK, Icons.Cards, new("Trick", "Ruse", "Trick", "Truco"),
            new("Bends the rules.", "Détourne les règles.", "Beugt die Regeln.", "Tuerce las reglas.")),
        (CURSE, Icons.Skull, new("Curse", "Malédiction", "Fluch", "Maldición"),
            new(
                "Hampers an enemy for a while.",
                "Handicape un ennemi un moment.",
                "Behindert einen Gegner eine Weile.",
                "Lastra a un enemigo un tiempo.")),
        (LIGHTNING, Icons.Bolt, new("Lightning", "Foudre", "Blitz", "Rayo"),
            new(
                "Jumps between enemies, or stuns.",
                "Saute entre les ennemis, ou étourdit.",
                "Springt über oder betäubt.",
                "Salta entre enemigos o aturde.")),
        (ICE, Icons.Mana, new("Ice", "Glace", "Eis", "Hielo"),
            new(
                "Often slows or freezes.",
                "Ralentit ou gèle souvent.",
                "Verlangsamt oder friert oft ein.",
                "Suele ralentizar o congelar.")),
        (FIRE, Icons.Burst, new("Fire", "Feu", "Feuer", "Fuego"),
            new(
                "Explodes, and often burns on.",
                "Explose, et brûle souvent encore.",
                "Explodiert und brennt oft weiter.",
                "Explota y suele seguir ardiendo.")),
    ];

    /// <summary>
    /// Built anew on each read, in table order. The entries hold no wording or picture, only the
    /// ids under which Build files them.
    /// </summary>
    public static CardStatEntry[] Stats =>
    [
        .. Numbers.Select(row =>
            new CardStatEntry { SpellInfoType = row.Type, StatTextureId = IconOf(row.Type), StatNameLocId = NameOf(row.Type) }),
    ];

    /// <summary>
    /// Follows the same scheme as Stats, with a description id added. Build fills that id from the
    /// Meaning column, so the two must go on using MeaningOf alike.
    /// </summary>
    public static CardEffectDescriptionEntry[] Effects =>
    [
        .. Powers.Select(row => new CardEffectDescriptionEntry
        {
            EffectType = row.Type,
            EffectTextureId = IconOf(row.Type),
            EffectNameLocId = NameOf(row.Type),
            EffectDescriptionLocId = MeaningOf(row.Type),
        }),
    ];

    /// <summary>
    /// Walks the same rows as Stats and Effects and calls the same id helpers, so the ids agree by
    /// construction. An id format changed in a helper changes on both sides at once; one written
    /// out by hand here would not.
    /// </summary>
    public void Build(ContentBuilder content)
    {
        var textures = content.Table<TextureTable>();
        foreach (var (type, icon, name) in Numbers)
        {
            textures.Add(IconOf(type), icon);
            content.AddText(NameOf(type), name);
        }

        foreach (var (type, icon, name, meaning) in Powers)
        {
            textures.Add(IconOf(type), icon);
            content.AddText(NameOf(type), name);
            content.AddText(MeaningOf(type), meaning);
        }

        // Icon and Title are optional and tested apart: a sigil with a title but no icon still
        // gets its text, and one with neither adds nothing.
        foreach (var sigil in Sigil.All)
        {
            if (sigil.Icon is { } icon)
                textures.Add(sigil.IconId, icon);
            if (sigil.Title is { } title)
                content.AddText(sigil.TitleTerm, title);
        }
    }

    /// <summary>
    /// The interpolation writes the member's name, so Damage becomes Legend_Damage. The parameter
    /// is a plain Enum so that one helper serves both enums.
    /// </summary>
    private static TextureId IconOf(Enum kind) => new($"Legend_{kind}");

    /// <summary>
    /// Damage becomes Legend/Damage/txtName, and FIRE becomes Legend/FIRE/txtName.
    /// </summary>
    private static string NameOf(Enum kind) => $"Legend/{kind}/txtName";

    /// <summary>
    /// Used for powers alone, as in Legend/FIRE/txtMeaning; a row of Numbers has no meaning to
    /// register.
    /// </summary>
    private static string MeaningOf(Enum kind) => $"Legend/{kind}/txtMeaning";
}
