namespace Duvo.Game.Backend;

/// <summary>Opens the support desk's screens, where the platform has one.</summary>
public interface IHelpshiftModule : IBaseModule
{
    bool IsAvailable { get; }

    void ShowConversation();

    void ShowFAQs();

    void ShowFAQSection(string section);

    void ShowSingleFAQ(string faq);

    /// <summary>The game defines no form, so this opens nothing.</summary>
    void ShowDynamicForm();
}
