/*
 * Drives the two prompts that deal with a card request already in the feed. The first shows that
 * request with the trade cooldown and leads on to a new one; the second asks for consent and then
 * runs the callback in its info. Both wire the view's events in Initialize_Internal and leave the
 * unwiring to OnClosed. In the first, UpdateTradeStatus copies the guild module's cooldown into
 * fields, and Update_Internal counts down from those.
 */
namespace Duvo.Game.Clan.Requests;

/// <summary>The player's request as it was when the prompt opened, the cooldown, and the way to a new request.</summary>
public sealed class ClanCardRequestCurrentPromptController : PromptController<IClanCardRequestCurrentPromptView>
{
    private IGuildModule guildModule = null!;
    private bool isTradeOnCooldown, hasLeftForNew;
    private DateTime tradeResetTime;

    protected override IEnumerator Initialize_Internal()
    {
        if (view is not IClanCardRequestCurrentPromptView screen
            || controllerInfo is not ClanCardRequestCurrentPromptControllerInfo info) yield break;

        guildModule = GameEngine.Module<IGuildModule>();
        screen.CloseClicked += CloseSelf;
        screen.NewClicked += OnNewClicked;
        OnClosed(() =>
        {
            screen.CloseClicked -= CloseSelf;
            screen.NewClicked -= OnNewClicked;
        });
        screen.CardRequestItem.Init(info.CardRequest);
        UpdateTradeStatus();
    }

    protected override void Update_Internal()
    {
        // Stays false when Initialize_Internal gave up early, so the guild module is not touched
        // while unset.
        if (!isTradeOnCooldown) return;
        // When the time runs out, the guild module is asked again instead of the flag just being
        // cleared, so a cooldown renewed in the meantime carries on.
        if (!Countdown.IsRunning(tradeResetTime)) UpdateTradeStatus();
        else View.SetTradeCooldown(Countdown.Remaining(tradeResetTime));
    }

    protected override void OnDestroy_Internal()
    {
        // The request prompt that New opened takes this one's place, and must stay.
        if (!hasLeftForNew && uiModule.IsViewLoaded(EScreen.ClanCardRequestPrompt)) uiModule.CloseView(EScreen.ClanCardRequestPrompt);
    }

    private void UpdateTradeStatus()
    {
        tradeResetTime = guildModule.TradeCooldown;
        isTradeOnCooldown = Countdown.IsRunning(tradeResetTime);
        View.SetTradeCooldownActive(isTradeOnCooldown);
        if (isTradeOnCooldown) View.SetTradeCooldown(Countdown.Remaining(tradeResetTime));
    }

    private void OnNewClicked()
    {
        // Must be set before CloseSelf, because OnDestroy_Internal reads it.
        hasLeftForNew = true;
        uiModule.ShowView(EScreen.ClanCardRequestPrompt, EViewLayer.Prompt);
        CloseSelf();
    }
}

/// <summary>Asks before a new card request takes the place of the one in the feed.</summary>
public sealed class ClanCardRequestReplacePromptController : PromptController<IClanCardRequestReplacePromptView>
{
    protected override IEnumerator Initialize_Internal()
    {
        if (view is not IClanCardRequestReplacePromptView screen
            || controllerInfo is not ClanCardRequestReplacePromptControllerInfo info) yield break;

        // Kept in a local so that the very same delegate can be removed again on close.
        Action confirm = () =>
        {
            info.Callback?.Invoke();
            CloseSelf();
        };
        screen.CloseClicked += CloseSelf;
        screen.ConfirmClicked += confirm;
        OnClosed(() =>
        {
            screen.CloseClicked -= CloseSelf;
            screen.ConfirmClicked -= confirm;
        });
    }
}
