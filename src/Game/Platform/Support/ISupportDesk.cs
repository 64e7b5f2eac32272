namespace Duvo.Game.Platform.Support;

/// <summary>A customer-support service with screens of its own. The desktop has none.</summary>
public interface ISupportDesk
{
    ISupportListener? Listener { get; set; }

    void ShowConversation();

    void ShowFAQs();

    void ShowFAQSection(string section);

    void ShowSingleFAQ(string faq);
}
