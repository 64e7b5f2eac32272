namespace Duvo.Game.Ui.Controls;

/// <summary>The copies of a card that the player holds, against those that its next level takes.</summary>
public sealed class CardUpgradeProgressBar : Component
{
    public Animator animator = null!;
    public Image? blueProgressImage;
    public Label? progressTxt;
    public string greenIncreasingBoolTrigger = "Green", blueIncreasingBoolTrigger = "Blue", maxedBoolTrigger = "Maxed";
    public ECardUpgradeState currentState;

    /// <param name="totalProgress">Below 0 for a card that has no next level: the count then shows alone.</param>
    public void SetProgress(int currentProgress, int totalProgress, ECardUpgradeState state) =>
        Show(currentProgress, currentProgress, totalProgress, state);

    /// <summary>One frame of an upgrade, in which the bar drains smoothly while the count steps down.</summary>
    public void UpdateCardProgress(int currentProgress, float totalRemoved, int totalProgress) =>
        Show(currentProgress, totalRemoved, totalProgress, ECardUpgradeState.Normal);

    public void ShowTextNumbers(bool enabled) => progressTxt?.Node.SetActive(enabled);

    protected override void OnEnable() => ApplyState();

    private void Show(int count, float filled, int total, ECardUpgradeState state)
    {
        if (total > 0) blueProgressImage?.FillAmount = filled / total;
        progressTxt?.Text = total < 0 ? Numbers.Whole(count) : $"{Numbers.Whole(count)}/{Numbers.Whole(total)}";
        currentState = state;
        ApplyState();
    }

    private void ApplyState()
    {
        if (!animator.Node.ActiveInHierarchy) return;
        animator.SetBool(greenIncreasingBoolTrigger, currentState == ECardUpgradeState.CanUpgrade);
        animator.SetBool(blueIncreasingBoolTrigger, false);
        animator.SetBool(maxedBoolTrigger, currentState == ECardUpgradeState.Maxed);
    }
}
