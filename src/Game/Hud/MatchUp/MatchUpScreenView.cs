/*
 * Times the intro and the coin flip and reports when they are over. SetCoinFlip chooses the side,
 * OnReveal starts FlipCoin, and IsCoinFlipOver turns true after both durations have passed.
 */
namespace Duvo.Game.Hud.MatchUp;

/// <summary>The two heroes face to face, then the coin that says who begins.</summary>
public sealed class MatchUpScreenView : ScreenView, ICoinFlip
{
    public const string BlueTeamCoinFlipTrigger = "Blue", RedTeamCoinFlipTrigger = "Red";

    public MatchUpScreenPlayer player = null!, opponent = null!;
    public Animator coinFlipAnimator = null!;
    public SoundId clashSound, coinSound;
    public float introDuration, coinFlipDuration;

    private bool useBlueTeamAnimation, isCoinFlipOver;

    /// <summary>
    /// Must be called before introDuration has run out after the reveal, when FlipCoin reads the
    /// choice; if it is never set, the red side is played.
    /// </summary>
    public void SetCoinFlip(bool doPlayerStart) => useBlueTeamAnimation = doPlayerStart;

    public bool IsCoinFlipOver() => isCoinFlipOver;

    /// <summary>Called by the intro as the two panels meet.</summary>
    public void ShakeCamera()
    {
        InMatch.Sounds.PlaySound(clashSound);
        GamePlayEngine.Module<ICameraModule>().Shake(new CameraShakeId("low"));
    }

    public override void OnReveal() => StartTask(FlipCoin());

    private IEnumerator FlipCoin()
    {
        // Reset so that a second reveal reports the flip as running again.
        isCoinFlipOver = false;
        yield return Wait.Seconds(introDuration);
        coinFlipAnimator.Node.SetActive(true);
        coinFlipAnimator.SetTrigger(useBlueTeamAnimation ? BlueTeamCoinFlipTrigger : RedTeamCoinFlipTrigger);
        InMatch.Sounds.PlaySound(coinSound);
        yield return Wait.Seconds(coinFlipDuration);
        isCoinFlipOver = true;
    }
}
