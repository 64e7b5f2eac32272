namespace Duvo.Game.Data;

/// <summary>The player's battle presets. Every edit applies to the current one and is saved at once.</summary>
public interface IPresetModule : IBaseModule
{
    /// <summary>The index of the applied preset, from 0.</summary>
    int CurrentPreset { get; }

    /// <summary>Setting it brings the hero's default skins and abilities along.</summary>
    HeroData CurrentHero { get; set; }

    CardDefinition?[] CurrentHirelings { get; }

    DeckData CurrentDeck { get; }

    /// <summary>Equips a preset's hero, skins, hirelings and deck, and tells nobody.</summary>
    void UpdateCurrentPreset(int index);

    /// <summary>Applies a preset and makes it the one that the player battles with.</summary>
    void UpdateSelectedPreset(int presetIndex);

    void UpdateHirelings(int index, CardDefinition card);

    /// <summary>Copies the deck in use into the preset.</summary>
    void UpdateDeck();

    /// <summary>Saves the presets that changed, or all when forced. Null when there is nothing to send.</summary>
    TaskHandle? SavePresets(bool forced);

    AbilityDefinition CurrentActiveAbility();

    AbilityDefinition CurrentPassiveAbility();

    void UpdateActiveAbility(AbilityDefinition ability);

    void UpdatePassiveAbility(AbilityDefinition ability);

    void UpdateSkin(EClockCycle clockCycle, SkinId skinId);

    /// <summary>Loads the presets again.</summary>
    TaskHandle GetPresets();
}
