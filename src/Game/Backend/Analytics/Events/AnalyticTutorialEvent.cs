/*
 * Gives each tutorial moment its reported name, from a fixed table or, for a step without an arm,
 * from a hash of the step's enum name. The event carries no arguments of its own.
 */
namespace Duvo.Game.Backend;

/// <summary>The player reached a moment of the tutorial. One without a readable name goes by a six-character token.</summary>
public sealed class AnalyticTutorialEvent(ETutorialStepAnalytic tutorialStep) : AnalyticEvent(NameOf(tutorialStep))
{
    /// <summary>
    /// The numbers inside the FTUE names, not the order of these arms, give the sequence: 050 is
    /// the end of a turn, 060 moving a hireling. In the last arm the mask keeps the hash's low 24
    /// bits and x6 pads them, so 0x1200ABCD becomes "00abcd". Renaming such an enum member changes
    /// its token.
    /// </summary>
    private static string NameOf(ETutorialStepAnalytic step) => step switch
    {
        ETutorialStepAnalytic.BeginTutorial => "FTUE_020_Tutorial_Started",
        ETutorialStepAnalytic.Move => "FTUE_030_Move_Hero",
        ETutorialStepAnalytic.SummonMinion => "FTUE_040_Summon_Hireling",
        ETutorialStepAnalytic.BeatVudevo => "FTUE_110_Kill_Vudevo",
        ETutorialStepAnalytic.OpenChest => "",
        ETutorialStepAnalytic.OpenEclipseChest => "",
        ETutorialStepAnalytic.UseFireBallSpellv2 => "FTUE_100_Cast_Spell",
        ETutorialStepAnalytic.OpenTrainingChestv2 => "FTUE_130_Open_Training_Chest",
        ETutorialStepAnalytic.UpgradeCardv2 => "FTUE_140_Upgrade_Spell",
        ETutorialStepAnalytic.TrainingBattle01Startv2 => "Training_01_Start",
        ETutorialStepAnalytic.TrainingBattle02Startv2 => "Training_02_Start",
        ETutorialStepAnalytic.TrainingBattle03Startv2 => "Training_03_Start",
        ETutorialStepAnalytic.MoveHirelingv2 => "FTUE_060_Move_Hireling",
        ETutorialStepAnalytic.UseBasicAttackHirelingv2 => "FTUE_070_Attack_with_Hireling",
        ETutorialStepAnalytic.ManaPotionCollected => "FTUE_080_Collect_Mana_Potion",
        ETutorialStepAnalytic.TutorialEndTurn => "FTUE_050_End_Turn",
        ETutorialStepAnalytic.TutorialTapAndHoldSpell => "FTUE_090_Tap_and_Hold_Spell",
        ETutorialStepAnalytic.TutorialResultScreen => "FTUE_120_Result_Screen",
        _ => $"{NameHash.Of(step.ToString()) & 0xFFFFFF:x6}",
    };
}
