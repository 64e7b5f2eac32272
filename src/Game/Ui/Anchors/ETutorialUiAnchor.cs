namespace Duvo.Game.Ui.Anchors;

/// <summary>The parts of screens that the tutorial and the hints point at, hide or press.</summary>
public enum ETutorialUiAnchor
{
    Hud_HeroPortrait,
    Hud_HeroStatusBar,
    Hud_Actions,
    Hud_CardHand,
    Hud_Mana,
    Hud_ActiveAbility,
    Hud_Minions,
    Hud_Timer,
    Hud_EndTurn,
    MainMenu_Hub,
    MainMenu_Quests,
    MainMenu_Shop,
    MainMenu_DeckBuilding,
    Button_OpenChest,
    Hud_Forfait,
    Button_StartUnlockChest,
    Hud_Summon_0,
    Hud_Summon_1,
    Hud_Card_0,
    Hud_Card_1,
    Hud_Card_2,
    Hud_Card_3,
    DeckBuildingSpellTab,
    DeckBuildingSpellUpgrade = 24,
    Button_Confirm,
    DeckBuildingSpellClose,
    Hud_ActionPoints,
    MainMenu_ChestTimer,
    MainMenu_Battle,
    DeckBuildingPresetChoice,
    DeckBuildingSpellHider,

    /// <summary>The hub's button of the trophies and tiers, beside BATTLE.</summary>
    MainMenu_Trophies,
}
