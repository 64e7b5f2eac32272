/*
 * Keeps the presets as the backend sent them and pushes the current one out to the hero, hireling
 * and deck modules, which hold what is equipped. Hero, hireling, ability and skin edits go through
 * Edit, which changes the preset, applies it again, raises changePreset and saves. UpdateDeck runs
 * the other way: it copies the deck module's cards back into the preset. The array starts empty,
 * so the presets must be loaded before one is read or edited. Saves and selections leave through
 * one PresetSender, which keeps them in order.
 */
namespace Duvo.Game.Data;

/// <inheritdoc cref="IPresetModule"/>
public sealed class PresetModule : BaseModule, IPresetModule
{
    /// <summary>
    /// Positions in a preset's selectedSkills, in the order in which the CurrentHero setter fills
    /// it.
    /// </summary>
    private const int Active = 0;
    private const int Passive = 1;

    private readonly PresetSender sender = new();
    private readonly Func<bool> inTutorial;

    // An edited preset stays here until the next load: a save may have failed, and a later one must bring it along.
    private readonly HashSet<PresetDto> edited = [];
    private PresetDto[] presets = [];

    /// <param name="inTutorial">Whether the tutorial's hints are on, under which equipping a card is one of its steps.</param>
    public PresetModule(Func<bool> inTutorial)
    {
        this.inTutorial = inTutorial;
        AddDepedency<INetworkModule>();
        AddDepedency<IDeckModule>();
        AddDepedency<IHeroModule>();
        AddDepedency<IHirelingModule>();
        AddDepedency<IDatabasesModule>();
    }

    /// <summary>The presets were loaded, another was selected, or something other than a spell card changed.</summary>
    public static event Action? changePreset
    {
        add => Host.Local<Events>().ChangePreset += value;
        remove => Host.Local<Events>().ChangePreset -= value;
    }

    public override string Id => nameof(IPresetModule);

    public int CurrentPreset { get; private set; }

    public HeroData CurrentHero
    {
        get => Heroes.EquippedHero;
        // Skins and abilities have to change along with the hero. An ability is stored as a place
        // in the hero's own list, so a number left over from the previous hero would pick a
        // different ability.
        set => Edit(preset =>
        {
            var hero = value.heroDefinition;
            preset.heroId = IdMapping.BackendHeroId(hero.HeroId);
            preset.daySkinId = IdMapping.GetBackendSkinIdBySkinId(hero.DefaultDaySkin);
            preset.nightSkinId = IdMapping.GetBackendSkinIdBySkinId(hero.DefaultNightSkin);
            preset.selectedSkills = [hero.DefaultActiveAbility, hero.DefaultPassiveAbility];
        });
    }

    public CardDefinition?[] CurrentHirelings => Hirelings.GetEquippedHireling();

    public DeckData CurrentDeck => Decks.CurrentUsingDeck;

    private static IHeroModule Heroes => GameEngine.Module<IHeroModule>();

    private static IHirelingModule Hirelings => GameEngine.Module<IHirelingModule>();

    private static IDeckModule Decks => GameEngine.Module<IDeckModule>();

    public void UpdateCurrentPreset(int index)
    {
        var preset = presets[index];
        CurrentPreset = index;
        // Must come before the skins: CurrentHero reads the equipped hero, so they would otherwise
        // be written onto the previous one.
        Heroes.EquipHero(new HeroId($"{preset.heroId}"));
        CurrentHero.heroDefinition.CurrentEquippedDaySkin = IdMapping.GetSkinIdByBackendSkinId(preset.daySkinId);
        CurrentHero.heroDefinition.CurrentEquippedNightSkin = IdMapping.GetSkinIdByBackendSkinId(preset.nightSkinId);

        var cards = GameEngine.Module<ICardModule>().Cards;
        Hirelings.EquipHireling(0, cards[new SpellGroupId($"{preset.hireling1.cardId}")]);
        Hirelings.EquipHireling(1, cards[new SpellGroupId($"{preset.hireling2.cardId}")]);
        // A deck has the same index as its preset, because GetPresetsRoutine fills the decks in
        // preset order.
        Decks.UseDeck(index);
    }

    public void UpdateSelectedPreset(int presetIndex)
    {
        UpdateCurrentPreset(presetIndex);
        // Rewrites the flag on each preset so that just one carries it. The presets are not marked
        // as edited, because the selection has its own backend call.
        foreach (var (index, preset) in presets.Index())
        {
            preset.selected = index == presetIndex;
        }

        RaiseChange();
        sender.Select(presetIndex);
    }

    public void UpdateHirelings(int index, CardDefinition card)
    {
        TrackTutorial();
        Analytics.TrackEvent(new AnalyticDeckEventEvent(AnalyticDeckEventEvent.EDeckEvent.HirelingEquip, card.CardName));
        // Index 0 is the first hireling; any other index changes the second.
        Edit(preset => (index == 0 ? preset.hireling1 : preset.hireling2).cardId = IdMapping.GetBackendFromSpellGroupId(card.CardId));
    }

    public void UpdateDeck()
    {
        TrackTutorial();
        // Uses Change and not Edit, because the deck module already holds the new cards: nothing
        // needs applying again, and changePreset is not raised for a spell card.
        Change(preset =>
        {
            // Pairs slots and cards by position and stops at the shorter side: with 8 slots and 6
            // cards, the last 2 slots keep their ids.
            foreach (var (card, id) in preset.cards.Zip(CurrentDeck.CardIds))
            {
                card.cardId = IdMapping.GetBackendFromSpellGroupId(id);
            }
        });
        SavePresets(forced: false);
    }

    /// <summary>
    /// Earlier edits are sent again, because only a load clears them: after editing preset 0 and
    /// then preset 2, the second save carries both. A forced save sends the whole array, edited or
    /// not.
    /// </summary>
    public TaskHandle? SavePresets(bool forced) =>
        forced || edited.Count > 0 ? sender.Save([.. presets.Where(preset => forced || edited.Contains(preset))]) : null;

    public AbilityDefinition CurrentActiveAbility() => Ability(Active);

    public AbilityDefinition CurrentPassiveAbility() => Ability(Passive);

    public void UpdateActiveAbility(AbilityDefinition ability) => Choose(Active, ability);

    public void UpdatePassiveAbility(AbilityDefinition ability) => Choose(Passive, ability);

    public void UpdateSkin(EClockCycle clockCycle, SkinId skinId) => Edit(preset =>
    {
        // A reference to the chosen field, so that the assignment below reaches the preset and not
        // a local copy.
        ref var skin = ref clockCycle == EClockCycle.Day ? ref preset.daySkinId : ref preset.nightSkinId;
        skin = IdMapping.GetBackendSkinIdBySkinId(skinId);
    });

    public TaskHandle GetPresets() => StartTask(GetPresetsRoutine());

    protected override IEnumerator Initialize_Internal() => GetPresetsRoutine();

    private static void RaiseChange() => Host.Local<Events>().ChangePreset?.Invoke();

    private IEnumerator GetPresetsRoutine() => Fetch<GetUserPresetsResponse>(WebServiceURL.PresetFull, reply =>
    {
        presets = reply.presets;
        // The marked objects are no longer in the new array, so edits that were never saved are
        // given up here.
        edited.Clear();
        // Must precede the loop, because FillCardInDeck writes into a deck that already exists at
        // that index.
        Decks.SetTotalDeck(presets.Length);
        foreach (var (index, preset) in presets.Index())
        {
            Decks.FillCardInDeck(index, preset.cards);
            if (preset.selected)
            {
                UpdateCurrentPreset(index);
            }
        }

        // Raised once, after the loop, so that listeners find the decks filled and the selected
        // preset applied.
        RaiseChange();
    });

    private AbilityDefinition Ability(int slot)
    {
        var abilities = GameEngine.Module<IDatabasesModule>().Abilities.GetAbilitiesforHero(CurrentHero.heroDefinition.EntityDefinitionId);
        // Stored numbers count from 1, so a stored 3 reads index 2. Choose stores the ability's
        // Order, which therefore has to match its place in the hero's list.
        return abilities[presets[CurrentPreset].selectedSkills[slot] - 1].Ability;
    }

    private void Choose(int slot, AbilityDefinition ability)
    {
        Analytics.TrackEvent(new AnalyticDeckEventEvent(AnalyticDeckEventEvent.EDeckEvent.AbilityEquip, ability.AbilityName));
        Edit(preset => preset.selectedSkills[slot] = ability.Order);
    }

    /// <summary>
    /// The order matters: the preset is applied again before the event, so that listeners reading
    /// CurrentHero or CurrentHirelings see the new state. The save comes last and is not waited
    /// for.
    /// </summary>
    private void Edit(Action<PresetDto> change)
    {
        Change(change);
        UpdateCurrentPreset(CurrentPreset);
        RaiseChange();
        SavePresets(forced: false);
    }

    private void Change(Action<PresetDto> change)
    {
        var preset = presets[CurrentPreset];
        // The preset is changed in place, so its text from before is what tells a real change from
        // an empty one. Equipping the ability that is already equipped gives the same text and
        // marks nothing.
        var before = JSonConverter.ToJSon(preset);
        change(preset);
        if (JSonConverter.ToJSon(preset) != before)
        {
            edited.Add(preset);
        }
    }

    private void TrackTutorial()
    {
        if (inTutorial())
        {
            Analytics.TrackEvent(new AnalyticTutorialEvent(ETutorialStepAnalytic.EquipNewSpell));
        }
    }

    private sealed class Events
    {
        public Action? ChangePreset;
    }
}
