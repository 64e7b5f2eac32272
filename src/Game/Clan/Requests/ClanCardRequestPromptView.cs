/*
 * Holds the views of three prompts: making a card request, looking at the current one, and
 * confirming its replacement. Each view stands behind an interface, turns button clicks into
 * events in Initialize_Internal, and otherwise shows what its controller passes to the setters.
 * The decisions about cooldowns, picks and sending stay with the controllers. In the request
 * prompt, the controller makes items from the templates and hands them back through AddSpell and
 * AddHireling.
 */
using Duvo.Game.Clan.Board;

namespace Duvo.Game.Clan.Requests;

/// <summary>The request prompt, as its controller sees it.</summary>
public interface IClanCardRequestPromptView : IScreenView
{
    event Action? CloseClicked, SendClicked;

    ClanCardRequestSpellItem SpellCardTemplate { get; }

    ClanCardRequestHirelingItem HirelingCardTemplate { get; }

    /// <summary>
    /// Takes the base type, not the spell item, so that the controller can pass this method and
    /// AddHireling alike as an Action of ClanCardRequestItem.
    /// </summary>
    void AddSpell(ClanCardRequestItem item);

    void AddHireling(ClanCardRequestItem item);

    /// <summary>
    /// The first flag says whether a card is picked, the second whether the cooldown runs; the
    /// caller need not combine them.
    /// </summary>
    void SetSendActive(bool isActive, bool isTradeCooldownActive);

    /// <summary>
    /// Sets the text only. Whether the cooldown is visible depends on SetSendActive, so the
    /// controller calls that first.
    /// </summary>
    void SetTradeCooldown(long milliseconds);
}

/// <summary>The cards that the player may ask the clan for, spells apart from hirelings, and the button that asks.</summary>
public sealed class ClanCardRequestPromptView : ScreenView, IClanCardRequestPromptView
{
    public UButton closeButton = null!, sendButton = null!;
    public Node spellList = null!, hirelingList = null!, cooldownView = null!, spellSection = null!, hirelingSection = null!;
    public Node emptyView = null!;
    public Label cooldownText = null!;
    public ClanCardRequestSpellItem spellCardTemplate = null!;
    public ClanCardRequestHirelingItem hirelingCardTemplate = null!;

    public event Action? CloseClicked, SendClicked;

    public ClanCardRequestSpellItem SpellCardTemplate => spellCardTemplate;

    public ClanCardRequestHirelingItem HirelingCardTemplate => hirelingCardTemplate;

    public void AddSpell(ClanCardRequestItem item) => Add(item, spellList, spellSection);

    public void AddHireling(ClanCardRequestItem item) => Add(item, hirelingList, hirelingSection);

    public void SetSendActive(bool isActive, bool isTradeCooldownActive)
    {
        // With a card picked and the cooldown running, the button is off and the cooldown shows;
        // with no card and no cooldown, the button is off and the cooldown is hidden.
        sendButton.Interactable = isActive && !isTradeCooldownActive;
        cooldownView.SetActive(isTradeCooldownActive);
    }

    public void SetTradeCooldown(long milliseconds) => cooldownText.Text = TimeUtil.FormatTime(milliseconds);

    protected override IEnumerator Initialize_Internal()
    {
        closeButton.onClick.Add(() => CloseClicked?.Invoke());
        sendButton.onClick.Add(() => SendClicked?.Invoke());
        // Decided once, from the children that the lists have at this moment. Add does not touch
        // emptyView, so the cards have to be in their lists before this step.
        emptyView.SetActive(spellList.Children.Count + hirelingList.Children.Count == 0);
        yield return null;
    }

    private void Add(ClanCardRequestItem item, Node list, Node section)
    {
        // Dropping the world pose lets the item take its place relative to the list, not where it
        // was instantiated.
        item.Node.SetParent(list, keepWorldPose: false);
        // Turned on with each card added and not turned off here, so a section that gets no card
        // keeps the state its layout gave it.
        section.SetActive(true);
    }
}

/// <summary>The current-request prompt, as its controller sees it.</summary>
public interface IClanCardRequestCurrentPromptView : IScreenView
{
    event Action? CloseClicked, NewClicked;

    CardRequestEventItem CardRequestItem { get; }

    void SetTradeCooldownActive(bool isActive);

    void SetTradeCooldown(long milliseconds);
}

/// <summary>The player's request as it stands, and a button to make a new one once the cooldown allows.</summary>
public sealed class ClanCardRequestCurrentPromptView : ScreenView, IClanCardRequestCurrentPromptView
{
    public UButton closeButton = null!, newButton = null!;
    public CardRequestEventItem cardRequestItem = null!;
    public Node cooldownView = null!;
    public Label cooldownText = null!;

    public event Action? CloseClicked, NewClicked;

    public CardRequestEventItem CardRequestItem => cardRequestItem;

    public void SetTradeCooldownActive(bool isActive)
    {
        // The button and the cooldown are opposites: a new request can be started just when no
        // cooldown is shown.
        newButton.Interactable = !isActive;
        cooldownView.SetActive(isActive);
    }

    public void SetTradeCooldown(long milliseconds) => cooldownText.Text = TimeUtil.FormatTime(milliseconds);

    protected override IEnumerator Initialize_Internal()
    {
        closeButton.onClick.Add(() => CloseClicked?.Invoke());
        newButton.onClick.Add(() => NewClicked?.Invoke());
        yield return null;
    }
}

/// <summary>The replace prompt, as its controller sees it.</summary>
public interface IClanCardRequestReplacePromptView : IScreenView
{
    /// <summary>
    /// ConfirmClicked is the one that leads to the callback; CloseClicked leaves the present
    /// request as it is.
    /// </summary>
    event Action? CloseClicked, ConfirmClicked;
}

/// <summary>Asks before a new request takes the place of the one in the feed.</summary>
public sealed class ClanCardRequestReplacePromptView : ScreenView, IClanCardRequestReplacePromptView
{
    public UButton closeButton = null!, cancelButton = null!, confirmButton = null!;

    public event Action? CloseClicked, ConfirmClicked;

    protected override IEnumerator Initialize_Internal()
    {
        closeButton.onClick.Add(() => CloseClicked?.Invoke());
        // Cancel raises the same event as the close button, so the controller has one path for
        // declining.
        cancelButton.onClick.Add(() => CloseClicked?.Invoke());
        confirmButton.onClick.Add(() => ConfirmClicked?.Invoke());
        yield return null;
    }
}
