namespace Duvo.Game.Platform.Support;

/// <summary>A customer-support service with screens of its own. The desktop has none.</summary>
public interface ISupportDesk
{
    /// <summary>Raised with the name of a notification and its text, if it has one.</summary>
    event Action<string, string?>? Notified;

    void ShowConversation();

    void ShowFAQs();

    void ShowFAQSection(string section);

    void ShowSingleFAQ(string faq);
}
