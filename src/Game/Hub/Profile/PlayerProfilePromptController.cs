/*
 * Fetches a player's account stats and fills the view with their record, deck and relation
 * buttons. Initialize_Internal writes the name at once, waits for the reply, and then takes down
 * the busy overlay whether or not stats came. Each filled deck slot gets a click handler that
 * calls Open, which shows a details prompt with the card, ability or hero it was built from.
 * Destroying the controller closes those prompts too.
 */
namespace Duvo.Game.Hub.Profile;

/// <summary>Any player's public profile. Each piece of their deck opens its details, read-only and at their level.</summary>
public sealed class PlayerProfilePromptController : ScreenController<PlayerProfilePromptView>
{
    /// <summary>
    /// Holds each prompt that Open is called with. One that is missing here would stay on screen
    /// after the profile has gone.
    /// </summary>
    private static readonly EScreen[] DetailPrompts =
    [
        EScreen.DeckBuildingHeroLorePrompt, EScreen.DeckBuildingHirelingDetailsPrompt,
        EScreen.DeckBuildingAbilityDetailsPrompt, EScreen.DeckBuildingSpellDetailsPrompt,
    ];

    private static IDatabasesModule Databases => GameEngine.Module<IDatabasesModule>();

    protected override IEnumerator Initialize_Internal()
    {
        var info = Info<PlayerProfilePromptControllerInfo>();
        View.userNameTxt.Text = info.userName;

        GetAccountStatResponse? playerStat = null;
        yield return GameEngine.Module<IAccountModule>().GetUserStats(info.playerId, reply => playerStat = reply);
        // Without a reply the record, the deck and the relation buttons are all left untouched,
        // and the buttons get no handlers.
        if (playerStat is not null)
        {
            ShowRecord(playerStat);
            ShowDeck(playerStat.currentPreset, playerStat.userProgression.level);
            // Built only after a reply, and tied to the prompt's closing so that its subscriptions
            // and busy keys end with it.
            OnClosed(new ProfileRelations(View, info.playerId).Dispose);
        }

        ReleaseOverlay();
    }

    protected override void OnBack() => CloseSelf();

    protected override void OnDestroy_Internal()
    {
        foreach (var prompt in DetailPrompts.Where(uiModule.IsViewLoaded)) uiModule.CloseView(prompt);
        // Covers a prompt that is destroyed before Initialize_Internal reaches its own release,
        // which would otherwise leave the overlay up.
        ReleaseOverlay();
    }

    private static void ReleaseOverlay() =>
        GameEngine.Module<IProcessingModule>().RemoveProcessing(PlayerProfilePromptControllerInfo.BusyKey);

    /// <summary>A card that this version of the game does not know leaves its slot hidden.</summary>
    private static void ShowCards(
        IEnumerable<UserCardDto?> owned, List<PlayerProfileCardVisual> slots, bool areSpells, Action<CardDefinition, SpellDefinition> open)
    {
        // Null entries are dropped before the pairing, so later cards move up: with hireling1
        // null, hireling2 takes the first slot. An unknown card, skipped below, still uses up its
        // slot. Pairing stops at the shorter of the two lists.
        foreach (var (held, slot) in owned.OfType<UserCardDto>().Zip(slots))
        {
            if (GameEngine.Module<ICardModule>().Cards.GetValueOrDefault(new SpellGroupId($"{held.cardId}")) is not { } card) continue;
            var spell = Databases.Spells[IdMapping.GetSpellId((int)held.cardId, held.currentLevel)];
            var firstLevel = areSpells ? Databases.Spells[IdMapping.GetSpellId((int)held.cardId, 1)] : null;
            slot.Show(card, spell, firstLevel, () => open(card, spell));
        }
    }

    private void ShowRecord(GetAccountStatResponse stats)
    {
        var balancing = GameEngine.Module<IGameBalancingModule>();
        // A player without a guild gets an invalid banner, which makes the view hide it. A level
        // without a chart gives a null xpRequired, which the view shows as the last level.
        View.SetGlobalStats(
            stats,
            string.IsNullOrEmpty(stats.guildName) ? TextureId.Invalid : GameEngine.Module<IGuildModule>().Config.BannerIcon(stats.guildIcon),
            Databases.Tier[balancing.GetTierForTrophies(stats.trophies, considerDemotionBuffer: false)].LowResIconId,
            balancing.GetUserChartForLevel(stats.userProgression.level)?.xpRequired);
    }

    private void ShowDeck(PresetDto preset, int level)
    {
        var hero = GameEngine.Module<IHeroModule>().Heroes[new HeroId($"{preset.heroId}")].heroDefinition;
        View.heroPortrait.UpdateTexture(hero.PortraitHighRes);
        // The hero is shown at the player's own level, as ShowDeck receives no separate hero
        // level.
        View.heroButton.onClick.Add(() => Open(EScreen.DeckBuildingHeroLorePrompt,
            new DeckBuildingHeroLorePromptControllerInfo { heroId = hero.HeroId, heroLevel = level, displaySimplifiedInformation = true }));

        ShowCards(preset.cards, View.spellsVisual, areSpells: true, (card, spell) => Open(EScreen.DeckBuildingSpellDetailsPrompt,
            new DeckBuildingSpellDetailsPromptControllerInfo { spell = card, spellDef = spell, displaySimplifiedInformation = true }));
        ShowCards([preset.hireling1, preset.hireling2], View.hirelingsVisual, areSpells: false, (card, spell) => Open(EScreen.DeckBuildingHirelingDetailsPrompt,
            new DeckBuildingHirelingDetailsPromptControllerInfo { hireling = card, spellDef = spell, displaySimplifiedInformation = true }));

        foreach (var (number, slot) in preset.selectedSkills.Zip(View.abilitiesVisual))
        {
            // The skill number does not name an ability by itself; it is looked up together with
            // the hero's entity id.
            var ability = Databases.Abilities[IdMapping.GetHeroAbility(hero.EntityDefinitionId, number)].Ability;
            slot.Show(ability, () => Open(EScreen.DeckBuildingAbilityDetailsPrompt,
                new DeckBuildingAbilityDetailsPromptControllerInfo { ability = ability, displaySimplifiedInformation = true }));
        }
    }

    private void Open(EScreen prompt, IScreenControllerInfo info) => uiModule.ShowView(prompt, EViewLayer.Prompt, info);
}
