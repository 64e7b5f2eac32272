/*
 * Draws one card request and keeps it up to date. Init looks the card up and draws its fixed look,
 * then ShowRequest chooses between the progress and the completed view; UpdateRequest repeats only
 * that second part. Inventory changes arrive through the static InventoryModule.update event and
 * refresh the owned count and the give button. Once the request is complete, the animator takes
 * over, and CardRequestEventItemStateBehaviour ends by calling Close, which asks the board to
 * remove the line.
 */
using Duvo.Game.Clan.Requests;

namespace Duvo.Game.Clan.Board;

/// <summary>A clan member's card request in the feed: the card, how many have come, and a button to give one.</summary>
public sealed class CardRequestEventItem : ClanEventItem
{
    private const string Terms = "Screens/ClanCardRequestCurrentPrompt/";

    public Animator? animator;
    public TextureItem? frameImage, spellImage, gradientImage, iconImage;
    public Label? rarityText, usernameText, cardnameText, progressText, ownedText, completedText;
    public Image? progressFill;
    public UButton? giveButton;

    /// <summary>What shows while copies are still wanted, and what shows once they have all come.</summary>
    public Node? progressView, completedView;

    /// <summary>
    /// Null until Init has run, so UserId and Timestamp cannot be read before that.
    /// </summary>
    private CardRequestEvent cardRequest = null!;
    private string cardName = "", ownedLoc = "";
    private IGuildModule guildModule = null!;
    private IInventoryModule inventoryModule = null!;
    /// <summary>
    /// Keeps a repeated Init from attaching the handlers twice, which would give a card twice for
    /// one click.
    /// </summary>
    private bool isListening;

    public long UserId => cardRequest.UserID;

    public long Timestamp => cardRequest.Timestamp;

    public CardRequestEvent Request => cardRequest;

    /// <summary>False for a card that this version of the game does not have: the line is then left out.</summary>
    public static bool CanShow(CardRequestEvent request) => RequestedCard.TryFind(request.CardId, 1, out _, out _);

    public override void Init(GuildEvent entry)
    {
        guildModule = GameEngine.Module<IGuildModule>();
        inventoryModule = GameEngine.Module<IInventoryModule>();
        if (!isListening)
        {
            isListening = true;
            InventoryModule.update += ShowOwnedCount;
            // The handler reads the field when it is clicked, so it answers with the newest
            // request that UpdateRequest has stored.
            giveButton?.onClick.Add(() => guildModule.AnswerCardRequest(cardRequest));
        }

        // Throws for any other kind of event; the board picks this item's templates for
        // CardRequestEvent entries alone.
        cardRequest = (CardRequestEvent)entry;
        // Fetched before ShowRequest, because ShowOwnedCount fills the number into this text and
        // keeps the pattern for later updates.
        ownedLoc = Localization.Get(Terms + "txtCards");
        if (!RequestedCard.TryFind(cardRequest.CardId, 1, out var card, out var spell)) return;

        if (spell.SpellType == ESpellType.Card && DeckBuildingSpellVisualData.ExtractData(card) is { } spellData)
        {
            cardName = spellData.name;
            ShowLook(spellData, spellData.clockCycleVisual);
        }
        else if (spell.SpellType == ESpellType.Minion && DeckBuildingHirelingVisualData.ExtractData(card) is { } hirelingData)
        {
            cardName = hirelingData.name;
            ShowLook(hirelingData, clock: null);
        }
        else
        {
            return;
        }

        ShowRequest();
    }

    /// <summary>
    /// The name and look from Init stay as they are, so the new request must be for the same card.
    /// The board ensures this is the same request by comparing user and timestamp.
    /// </summary>
    public void UpdateRequest(CardRequestEvent request)
    {
        cardRequest = request;
        ShowRequest();
    }

    protected override void OnDestroy()
    {
        // The event is static, so a handler left behind would keep the destroyed line referenced
        // and called.
        if (isListening) InventoryModule.update -= ShowOwnedCount;
    }

    private void ShowLook(DeckBuildingCollectableVisualData data, ClockVisualEntry? clock)
    {
        spellImage?.UpdateTexture(data.icon);
        frameImage?.UpdateTexture(data.rarityVisual.cardFrameTextureId);
        gradientImage?.UpdateTexture(data.rarityVisual.gradientTextureId);
        if (iconImage != null)
        {
            // A null clock, as for a minion, clears the texture and hides the icon. A clock with
            // EClockCycle.None hides it too.
            iconImage.UpdateTexture(clock?.iconTextureId ?? TextureId.Invalid);
            iconImage.Node.SetActive(clock is { clockCycle: not EClockCycle.None });
        }

        if (rarityText != null)
        {
            rarityText.Text = Localization.Get(data.rarityVisual.rarityLocId);
            rarityText.Color = data.rarityVisual.textColor;
        }
    }

    private void ShowRequest()
    {
        // Reaching or passing the limit completes the request: 10 or 11 of 10 both count.
        var isCompleted = cardRequest.QuantityReceived >= cardRequest.MaxCards;
        progressView?.SetActive(!isCompleted);
        completedView?.SetActive(isCompleted);
        if (isCompleted) ShowCompleted();
        else ShowProgress();
    }

    private void ShowProgress()
    {
        if (!cardRequest.IsCurrentUser)
        {
            usernameText?.Text = Localization.Get(Terms + "txtFrom", ("user", cardRequest.UserName));
            ShowOwnedCount();
        }

        cardnameText?.Text = cardName;
        // The cast comes before the division: 3 of 10 fills 0.3, where whole numbers would give 0.
        // A MaxCards of 0 is never divided by.
        progressFill?.FillAmount = cardRequest.MaxCards > 0 ? (float)cardRequest.QuantityReceived / cardRequest.MaxCards : 1;
        progressText?.Text = $"{Numbers.Whole(cardRequest.QuantityReceived)}/{Numbers.Whole(cardRequest.MaxCards)}";
    }

    private void ShowCompleted()
    {
        // The flag moves the animator on; leaving the state that carries the behaviour below then
        // closes the line.
        animator?.SetBool("isCompleted", true);
        completedText?.Text = cardRequest.IsCurrentUser
            ? Localization.Get(Terms + "txtYouAllReceived", ("card", cardName))
            : Localization.Get(Terms + "txtAllReceived", ("user", cardRequest.UserName), ("card", cardName));
    }

    private void ShowOwnedCount()
    {
        // Inventory updates call this directly, so it has to rule out the requests that show no
        // owned count: the player's own and the completed ones.
        if (cardRequest is null || cardRequest.IsCurrentUser || cardRequest.IsCompleted) return;

        // A card that the player does not have counts as 0, which disables the button.
        var count = inventoryModule.GetCard(cardRequest.CardId)?.count ?? 0;
        ownedText?.Text = ownedLoc.Replace("{[number]}", Numbers.Whole(count));
        giveButton?.Interactable = count > 0;
    }
}

/// <summary>Takes a completed request's line away once its animation has played.</summary>
public sealed class CardRequestEventItemStateBehaviour : StateBehaviour
{
    public override void OnStateExit(Animator animator, StateInfo state) => animator.Node.GetInParent<CardRequestEventItem>()?.Close();
}
