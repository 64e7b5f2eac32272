/*
 * Writes the reached level and its reward count into two labels, plays the fanfare when the screen
 * is revealed, and passes the close button's click out as an event.
 */
namespace Duvo.Game.Hub.LevelUp;

/// <summary>The new level and its reward, with a fanfare.</summary>
public sealed class LevelUpPromptView : ScreenView
{
    public Label levelTxt = null!, rewardTxt = null!;
    public SoundId fanfare;

    public event Action? CloseButtonClicked;

    public void OnCloseButtonClick() => CloseButtonClicked?.Invoke();

    public void SetLevelData(int level, int rewardCount) => (levelTxt.Text, rewardTxt.Text) = (Numbers.Whole(level), $"x {Numbers.Whole(rewardCount)}");

    public override void OnReveal() => GameEngine.Module<ISoundModule>().PlaySound(fanfare);
}
