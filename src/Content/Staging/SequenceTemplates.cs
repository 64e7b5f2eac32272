/*
 * Lists one configured instance of each scripted sequence and registers the messages that the
 * hero's knockout shows. `Build` adds the texts, creates the templates and wraps each in an entry
 * whose id is read from its runtime type. `Terms` rebuilds the message keys, so it has to agree
 * with the texts that `Build` adds.
 */
namespace Duvo.Content.Staging;

/// <summary>The scripted sequences. The id of each is the name of its class.</summary>
internal static class SequenceTemplates
{
    private const string Messages = "Screens/KillCam/";

    public static ScriptedSequenceConfig Build(ContentBuilder content)
    {
        content.Texts(Messages)
            .Add("txtWin1", "Knockout!", "K.-O. !", "K. o.!", "¡Fuera de combate!")
            .Add("txtWin2", "What a finish!", "Quel final !", "Was für ein Finale!", "¡Menudo final!")
            .Add("txtWin3", "Lights out!", "Extinction des feux !", "Licht aus!", "¡Buenas noches!")
            .Add("txtLose1", "Ouch!", "Aïe !", "Autsch!", "¡Ay!")
            .Add("txtLose2", "Down and out!", "Au tapis !", "Am Boden!", "¡A la lona!")
            .Add("txtLose3", "Not your day…", "Pas ton jour…", "Nicht dein Tag …", "No es tu día…");

        BaseScriptedSequence[] templates =
        [
            new FocusHeroOnTurnBeginSequence { optional = true },
            new FocusOnEntityActionSequence { optional = true },
            new FocusOnEntitySpawnSequence { optional = true },
            new FocusOnSpellCastSequence { optional = true },
            new FocusOnTrapSpellCastSequence { optional = true },
            new KillMinionSequence { optional = true },

            // The player asked for this move, so it plays even after a pan.
            new FocusOnUnitClickSequence(),
            new ShakeCameraOnTrapStepSequence { cameraShakeId = new(Shakes.Medium) },
            new ShakeCameraSequence(),
            new KillHeroSequence { animationSpeed = .45f, winMessages = Terms("txtWin"), loseMessages = Terms("txtLose") },
            new IntroductionSequence(),
            new TutorialVudevoIntroSequence(),
            new TutorialVozidudiIntroSequence { camPositionOffset = new(1, 0, 0) },
            new EnterPortalSequence(),
        ];
        // Renaming a sequence class changes its id, and a second instance of the same class would
        // repeat an id.
        var entries = templates.Select(template => new SequenceEntry { Id = new(template.GetType().Name), Sequence = template });
        return new() { Sequences = [.. entries] };
    }

    /// <summary>
    /// "txtWin" gives "Screens/KillCam/txtWin1" to "Screens/KillCam/txtWin3". The count is fixed at
    /// three: a fourth message added above also needs a wider range here.
    /// </summary>
    private static string[] Terms(string stem) => [.. Enumerable.Range(1, 3).Select(number => $"{Messages}{stem}{number}")];
}
