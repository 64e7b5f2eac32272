/*
 * Draws the level, the experience bar and its text from the progression module's current and
 * previous values. SetLevelInfo either writes the current values at once or starts ShowGain, which
 * runs Fill up to twice and ends on the exact numbers. A new gain first stops the task held in
 * gain, so two never drive the bar together. The preview image is separate and changes only
 * through its own two methods.
 */
namespace Duvo.Game.Hub.TopBar;

/// <summary>The player's level and experience. It plays each gain, and raises the level-up once it has shown it.</summary>
public sealed class PlayerInfoProgressBar : Component
{
    public const string IncreasingIn = "LevelProgressBar_Increasing_In", IncreasingOut = "LevelProgressBar_Increasing_Out";

    public Image levelProgressImage = null!, levelPreviewImage = null!;
    public Label levelProgressText = null!, levelText = null!;
    public Animator animator = null!;

    /// <summary>The seconds that one fill takes.</summary>
    public float progressTime = .5f;

    private TaskHandle? gain;

    /// <summary>Stays set when a second gain cuts the animation short, so that the new level is still announced.</summary>
    private bool owesLevelUp;

    private static IProgressionModule Progression => GameEngine.Module<IProgressionModule>();

    private static bool IsLastLevel => Progression.XPBeforeNextLevel < 1;

    public void SetLevelInfo(bool fromInit)
    {
        var previous = (Progression.PreviousLevel, Progression.PreviousXp);
        // With no earlier values, or none that differ, there is no gain to play.
        if (fromInit || previous == (0, 0) || previous == (Progression.CurrentLevel, Progression.CurrentXP))
        {
            SetCurrentLevelInfo(Progression.CurrentXP);
            return;
        }

        gain?.Stop();
        gain = StartTask(ShowGain(isLevelChanged: Progression.PreviousLevel != Progression.CurrentLevel));
    }

    public void SetCurrentLevelInfo(int xp)
    {
        // With 30 XP gained and 70 to go the total is 100, so an xp of 30 fills .3 of the bar and
        // 0 empties it. At the last level the bar is full whatever xp is.
        var total = Progression.CurrentXP + Progression.XPBeforeNextLevel;
        levelText.Text = Numbers.Whole(Progression.CurrentLevel);
        levelProgressImage.FillAmount = IsLastLevel ? 1 : (float)xp / total;
        levelProgressText.Text = IsLastLevel ? Localization.Get("Screens/PlayerProfilePrompt/txtMaxXp") : $"{Numbers.Whole(xp)} / {Numbers.Whole(total)}";
    }

    /// <summary>Shows how far an upgrade would take the bar.</summary>
    public void PreviewLevelXP(int levelXP, int totalXP)
    {
        if (totalXP <= 0) return;
        levelPreviewImage.Node.SetActive(true);
        levelPreviewImage.FillAmount = (float)levelXP / totalXP;
    }

    public void HidePreviewLevelXP() => levelPreviewImage.Node.SetActive(false);

    private IEnumerator ShowGain(bool isLevelChanged)
    {
        animator.SetTrigger(IncreasingIn);
        if (isLevelChanged)
        {
            owesLevelUp = true;
            // The old level is filled to its end first: the target is fullBar / fullBar, which is
            // 1. SetCurrentLevelInfo(0) then shows the new level, with an empty bar for the second
            // fill unless it is the last level.
            var fullBar = Progression.PreviousXp + Progression.PreviousXpBeforeLevel;
            yield return Fill(fullBar, fullBar);
            SetCurrentLevelInfo(0);
        }

        if (!IsLastLevel && Progression.CurrentXP > 0)
            yield return Fill(Progression.CurrentXP, Progression.CurrentXP + Progression.XPBeforeNextLevel);
        animator.SetTrigger(IncreasingOut);
        SetCurrentLevelInfo(Progression.CurrentXP);
        if (!owesLevelUp) yield break;
        owesLevelUp = false;
        Progression.LevelUp();
    }

    private IEnumerator Fill(int xp, int progressMax)
    {
        var start = levelProgressImage.FillAmount;
        // The loop stops before elapsed reaches progressTime, so the bar can end just short;
        // ShowGain writes the exact values afterwards. Going from .5 to 150 of 200 XP, the
        // half-way frame shows .625 and 125.
        for (var elapsed = 0f; elapsed < progressTime; elapsed += Time.DeltaTime)
        {
            levelProgressImage.FillAmount = float.Lerp(start, (float)xp / progressMax, elapsed / progressTime);
            levelProgressText.Text = $"{Numbers.Whole((int)(levelProgressImage.FillAmount * progressMax))} / {Numbers.Whole(progressMax)}";
            yield return null;
        }
    }
}
