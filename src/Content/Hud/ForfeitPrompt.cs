/*
 * Adds the dialog that asks whether to give up, together with its texts in four languages. The
 * dialog looks its texts up by Terms plus a key, and the same keys are added below it, so a key
 * has to be renamed in both places. The clicks go straight to the view.
 */
using Duvo.Game.Hud.Forfeiting;

namespace Duvo.Content.Hud;

/// <summary>The question whether to give up.</summary>
public sealed class ForfeitPrompt : IContentPack
{
    private const string Terms = "Screens/Forfeit/";

    public void Build(ContentBuilder content)
    {
        // The null stands where other dialogs put their close button, so the player answers with
        // one of the two buttons.
        content.AddScreen<ForfeitPromptController>(EScreen.ForfeitPrompt,
            Prompt<ForfeitPromptView>(view => Dialog(Title(Terms + "txtTitle"), null,
            Icon(Icons.Flag, 170),
            Paragraph(Terms + "txtMessage"),
            Row(Buttons.Red(Terms + "btnForfeit", view.OnForfeitButtonClick).Wide(),
                Buttons.Green(Terms + "btnStay", view.OnCancelButtonClick).Wide()))));

        content.Texts(Terms)
            .Add("txtTitle", "Give up?", "Abandonner ?", "Aufgeben?", "¿Rendirse?")
            .Add("txtMessage", "The battle ends at once and counts as a defeat.",
                "Le combat s’arrête aussitôt et compte comme une défaite.",
                "Der Kampf endet sofort und zählt als Niederlage.", "La batalla termina al instante y cuenta como derrota.")
            .Add("btnForfeit", "Give up", "Abandonner", "Aufgeben", "Rendirse")
            .Add("btnStay", "Fight on", "Continuer", "Weiterkämpfen", "Seguir");
    }
}
