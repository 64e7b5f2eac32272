namespace Duvo.Game.Loot;

/// <summary>Brings one reward out of the chest and sends it off again. Its template is switched off.</summary>
public sealed class ChestOpeningPromptRewardAnimateItem : Component
{
    public const string TriggerSkipIntro = "SkipIntro", TriggerOut = "Out", IdleTag = "idle";

    public Animator animator = null!;
    public float outroAnimationDuration;
    public Color alchemyCircleColor = Color.White;

    /// <summary>The hue, saturation and brightness of the background while this is shown.</summary>
    public Vector3 backgroundHSBColor;

    public SoundId soundId = SoundId.Invalid;

    public void Show()
    {
        Node.SetActive(true);
        GameEngine.Module<ISoundModule>().PlaySound(soundId);
    }

    public void Hide() => StartTask(Outro());

    private bool IsIdle() => animator.CurrentState().Tag == IdleTag;

    private IEnumerator Outro()
    {
        if (!IsIdle())
        {
            animator.SetTrigger(TriggerSkipIntro);
            yield return Wait.Until(IsIdle);
            yield return Wait.Seconds(.1f);
        }

        animator.SetTrigger(TriggerOut);
        yield return Wait.Seconds(outroAnimationDuration);
        Node.SetActive(false);
    }
}
