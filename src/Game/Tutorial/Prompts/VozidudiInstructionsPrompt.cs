namespace Duvo.Game.Tutorial.Prompts;

/// <summary>Which card Vozidudi holds up, and what she says on it.</summary>
public sealed class VozidudiInstructionsPromptControllerInfo : IScreenControllerInfo
{
    public VozidudiInstructionsPromptView.EInstructionStep instructionStep;

    /// <summary>Already translated.</summary>
    public string description = "";

    public bool allowSkip;
}

/// <summary>A single instruction card held up by Vozidudi.</summary>
public interface IVozidudiInstructionsPromptView : IScreenView
{
    void DisplayInstruction(VozidudiInstructionsPromptControllerInfo info);
}

/// <inheritdoc cref="IVozidudiInstructionsPromptView"/>
public sealed class VozidudiInstructionsPromptView : ScreenView, IVozidudiInstructionsPromptView
{
    public enum EInstructionStep
    {
        Chest,
        Deck,
        Training,
    }

    public List<InstructionStepEntry> instructions = [];

    /// <summary>Tells the player that a click puts the card away.</summary>
    public Node skipLayout = null!;

    public void DisplayInstruction(VozidudiInstructionsPromptControllerInfo info)
    {
        var entry = instructions.First(entry => entry.step == info.instructionStep);
        entry.element.SetActive(true);
        entry.description.Text = info.description;
        if (info.allowSkip)
            skipLayout.SetActive(true);
    }

    /// <summary>The card shown for one kind of instruction.</summary>
    [Content]
    public sealed record InstructionStepEntry(EInstructionStep step, Node element, Label description);
}

/// <summary>Shows an instruction card until a tutorial step puts it away.</summary>
public sealed class VozidudiInstructionsPromptController : ScreenController<IVozidudiInstructionsPromptView>
{
    protected override IEnumerator Initialize_Internal()
    {
        View.DisplayInstruction(Info<VozidudiInstructionsPromptControllerInfo>());
        yield break;
    }

    protected override void OnBack()
    {
    }
}
