/*
 * Builds the steps that a SpellPlan is made of, each pairing an effect with its words and a
 * category flag. The plan puts the effects into the spell's definition, merges the flags and joins
 * the words: a Predicate continues the sentence about the target, a Sentence stands alone.
 * Variants such as Drain or GiveCaster start from a simpler step and replace parts of it using
 * "with", so a change to the simpler step reaches them too. Steps that give a status list it in
 * Needs, from where SpellPlan.Needs passes it on.
 */
using Duvo.Game.Spells.Effects.Board;
using Duvo.Game.Spells.Effects.Players;
using Duvo.Game.Spells.Effects.Units;
using static Duvo.Content.Roster.Kit.Phrases;
using static Duvo.Game.Spells.EPowerCategory;

namespace Duvo.Content.Roster.Kit;

/// <summary>What spells can do.</summary>
public static class Steps
{
    /// <summary>Steps of the clock from dawn to dusk.</summary>
    public const int HalfADay = 4;

    public static Step Damage(int amount) => new(new ApplyDamageEffectData { Damage = amount }, ATTACK)
    {
        Predicate = Say($"takes {amount} damage", $"subit {amount} dégâts", $"erleidet {amount} Schaden", $"sufre {amount} de daño"),
    };

    /// <summary>Damage as a share of the caster's attack, which is how abilities keep up with their hero's level.</summary>
    public static Step Strike(int percent = 100) => new(
        new ApplyDamageEffectData { UseStatBonusDamage = true, BonusDmgStat = EStat.AttackDamage, BonusDmgMultiplier = percent / 100f },
        ATTACK)
    {
        // The words show the percentage as given, while the effect takes a factor: 150 reads
        // "takes 150% attack damage" and is stored as 1.5. The division is by 100f because
        // whole-number division would turn 50 into 0.
        Predicate = Say(
                $"takes {percent}% attack damage",
                $"subit {percent} % des dégâts d’attaque",
                $"erleidet {percent} % Angriffsschaden",
                $"sufre un {percent} % del daño de ataque"),
    };

    /// <summary>
    /// The words lead with the outer damage: Splash(120, 60) reads "takes 60 damage (120 at the
    /// centre)".
    /// </summary>
    public static Step Splash(int centre, int around) =>
        new(new ApplyDamageAoeEffectData { DamageAtCenter = centre, Damage = around }, ATTACK)
        {
            Predicate = Say(
            $"takes {around} damage ({centre} at the centre)",
            $"subit {around} dégâts ({centre} au centre)",
            $"erleidet {around} Schaden ({centre} in der Mitte)",
            $"sufre {around} de daño ({centre} en el centro)"),
        };

    /// <summary>
    /// Keeps the predicate and the ATTACK flag of Damage but replaces its effect, since the drain
    /// effect carries the damage itself. The healing goes to the caster, so it is told in a
    /// sentence of its own.
    /// </summary>
    public static Step Drain(int amount, int healPercent) => Damage(amount) with
    {
        Effect = new ApplyLifeDrainEffectData { Damage = amount, HealPercentage = healPercent, HealEffectTarget = EEffectTarget.Source },
        Sentence = Drains(healPercent),
    };

    /// <summary>
    /// The predicate comes from Strike() and so reads 100%. The new effect sets no multiplier of
    /// its own, so a percentage added here would have to reach both the effect and the words.
    /// </summary>
    public static Step DrainingStrike(int healPercent) => Strike() with
    {
        Effect = new ApplyLifeDrainEffectData
        {
            UseStatBonusDamage = true,
            BonusDmgStat = EStat.AttackDamage,
            HealPercentage = healPercent,
            HealEffectTarget = EEffectTarget.Source,
        },
        Sentence = Drains(healPercent),
    };

    /// <summary>As much damage as the hireling in that slot of the deck deals.</summary>
    public static Step HirelingStrike(int slot) => new(new ApplyHirelingDamageEffectData { HirelingIndex = slot }, ATTACK);

    public static Step Heal(int amount) => new(new ApplyHealingEffectData { HealAmount = amount }, HEAL) { Predicate = Recovers(amount) };

    /// <summary>
    /// HealAmount is read as a percentage here because of HealType: 25 means a quarter of full
    /// health, not 25 points.
    /// </summary>
    public static Step HealShare(int percent) =>
        new(new ApplyHealingEffectData { HealAmount = percent, HealType = EEffectNumberType.Percentage }, HEAL)
        {
            Predicate = Say(
                $"recovers {percent}% of its full health",
                $"récupère {percent} % de sa vie maximale",
                $"heilt {percent} % seines vollen Lebens",
                $"recupera un {percent} % de su vida máxima"),
        };

    /// <summary>
    /// Not marked IsOnce, so it sits among the per-target effects unless the caller takes it
    /// through Once.
    /// </summary>
    public static Step HealCaster(int amount) =>
        new(new ApplyHealingEffectData { HealAmount = amount, EffectTarget = EEffectTarget.Source }, HEAL)
        {
            Sentence = Sentence(Who.OwnHero.One, [Recovers(amount)]),
        };

    /// <summary>
    /// The flag comes from the status's sigil: a Shielded status marks the spell BUFF, while a
    /// Burning one adds no mark.
    /// </summary>
    public static Step Give(StatusPlan status) =>
        new(new ApplyStatusEffectData { StatusId = status.Id }, status.Sigil.Power) { Predicate = status.Predicate, Needs = [status] };

    /// <summary>
    /// Predicate is cleared because it would promise the status to every target; the sentence names
    /// only the one at the centre. The flag and Needs carry over from Give.
    /// </summary>
    public static Step GiveAtCentre(StatusPlan status) => Give(status) with
    {
        Effect = new ApplyStatusEffectData { StatusId = status.Id, OnlyAtCenter = true },
        Predicate = null,
        Sentence = Sentence(new("the one at the centre", "celui du centre", "der in der Mitte", "el del centro"), [status.Predicate]),
    };

    /// <summary>
    /// Predicate is cleared here too, as the status lands on the caster and not on the target.
    /// Needs still comes from Give, so the status is not lost from the plan.
    /// </summary>
    public static Step GiveCaster(StatusPlan status) => Give(status) with
    {
        Effect = new ApplyStatusEffectData { StatusId = status.Id, ApplyOnSource = true },
        Predicate = null,
        Sentence = Sentence(Attacker, [status.Predicate]),
    };

    public static Step Sacrifice { get; } =
        new(new DestroyEntityEffectData(), TRICK) { Predicate = new("is dismissed", "est renvoyé", "wird entlassen", "es despedido") };

    /// <summary>
    /// Has no words and no flag, so it leaves the description and the category as they are. IsOnce
    /// puts it after the opening and ahead of the per-target effects.
    /// </summary>
    public static Step Perish { get; } = new(new DestroyEntityEffectData { EffectTarget = EEffectTarget.Source }) { IsOnce = true };

    /// <param name="tiles">As far as the aim's destinations go.</param>
    public static Step Shove(int tiles) => new(new ShoveEntityEffectData { ShoveVfxId = Looks.ShoveTrail }, UTILITY)
    {
        // The number goes into the words alone; the effect is given no distance, so changing it
        // alters the text and not the push.
        Predicate = Say(
            $"is pushed up to {tiles} tiles",
            $"est poussé de {tiles} cases au plus",
            $"wird bis zu {tiles} Felder weit gestoßen",
            $"es empujado hasta {tiles} casillas"),
    };

    /// <summary>Moves the caster and nothing more: follow it with <see cref="Arrive"/>.</summary>
    public static Step Teleport(Wording predicate) =>
        new(new TeleportEntityEffectData { TriggerOnTileEnter = false }, UTILITY) { Predicate = predicate };

    /// <summary>Lets guards, traps and pick-ups notice the caster where it now stands.</summary>
    public static Step Arrive { get; } = new(new TriggerOnTileEnterEffectData());

    public static Step PickUp { get; } = new(new PickupCollectablesEffectData(), UTILITY)
    {
        Predicate = new("flies to your hero", "vole jusqu’à ton héros", "fliegt zu deinem Helden", "vuela hasta tu héroe"),
    };

    /// <summary>
    /// The level is cast to sbyte, so it must not exceed 127; in an unchecked context 128 would
    /// turn into -128. The step has no words, so the description does not mention what is created.
    /// </summary>
    public static Step Create(EntityDefinitionId entity, Level level) =>
        new(new CreateEntityEffectData { ToCreateId = entity, Level = (sbyte)level.Number });

    /// <summary>For the target's owner.</summary>
    public static Step Mana(int amount) => new(new AddManaEffectData { Mana = amount }, UTILITY)
    {
        // Speaks to the player as "you", which holds when the target belongs to the player who
        // casts.
        Sentence = Say($"You gain {amount} mana.", $"Tu gagnes {amount} mana.", $"Du erhältst {amount} Mana.", $"Ganas {amount} de maná."),
    };

    public static Step Clock(int steps) => new(new ModifyTimeEffectData { PeriodAmount = steps }, UTILITY) { Sentence = ClockMoves(steps) };

    /// <summary>
    /// Both halves of the span are used: Duration locks the cards and Wording tells for how long.
    /// Span.UntilYourNextTurn locks for 2, counted in turns of either player.
    /// </summary>
    public static Step LockCards(int cards, Span span) =>
        new(new LockCardEffectData { LockCount = cards, LockDuration = span.Duration }, TRICK)
        {
            Predicate = Say(
            $"has {cards} cards locked ({span.Wording})",
            $"a {cards} cartes bloquées ({span.Wording})",
            $"hat {cards} gesperrte Karten ({span.Wording})",
            $"tiene {cards} cartas bloqueadas ({span.Wording})"),
        };

    /// <summary>
    /// The effect falls on the caster, yet the words are a predicate about the aim's subject, so it
    /// suits aims whose subject is the caster.
    /// </summary>
    public static Step SpendMove { get; } =
        new(new RegisterActionEffectData { EffectTarget = EEffectTarget.Source, ActionType = EPlayerActionType.Move })
        {
            Predicate = new("gives up its move", "renonce à son déplacement", "verzichtet auf seine Bewegung", "renuncia a su movimiento"),
        };
}
