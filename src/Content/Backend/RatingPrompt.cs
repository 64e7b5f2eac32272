/*
 * Adds the rating screen and its texts; the view's two handlers receive the player's answer.
 */
namespace Duvo.Content.Backend;

/// <summary>The prompt that asks for a rating.</summary>
public sealed class RatingPrompt : IContentPack
{
    /// <summary>
    /// The dialog and the texts both build their keys from this prefix, so a name changed in one
    /// place has to change in the other.
    /// </summary>
    private const string Terms = "Screens/RateThisApp/";

    public void Build(ContentBuilder content)
    {
        // The five stars are plain icons without a handler: the player answers yes or no, not with
        // a number of stars.
        content.AddScreen<RateThisAppPromptController>(EScreen.RateThisAppPrompt, Prompt<RateThisAppPromptView>(view => Dialog(
            Title(Terms + "txtTitle"),
            close: null,
            Row(Enumerable.Range(0, 5).Select(_ => Icon(Icons.GoldStar, 130))).Gap(12),
            Paragraph(Terms + "txtMessage"),
            Row(Buttons.Blue(Terms + "btnNo", view.OnNoClicked).Grow(), Buttons.Green(Terms + "btnYes", view.OnYesClicked).Grow()))));

        content.Texts(Terms)
            .Add("txtTitle", "Enjoying Duvo?", "Duvo te plaît ?", "Gefällt dir Duvo?", "¿Te gusta Duvo?")
            .Add(
                "txtMessage",
                "A rating helps other heroes find their way here.",
                "Une note aide d’autres héros à trouver le chemin.",
                "Eine Bewertung hilft anderen Helden, hierher zu finden.",
                "Una valoración ayuda a otros héroes a llegar hasta aquí.")
            .Add("btnNo", "Not now", "Plus tard", "Später", "Ahora no")
            .Add("btnYes", "Rate", "Noter", "Bewerten", "Valorar");
    }
}
