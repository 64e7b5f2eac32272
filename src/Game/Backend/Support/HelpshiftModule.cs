/*
 * Forwards requests for help screens to the host's support desk, which is looked up once, when the
 * module is constructed. Without a desk IsAvailable is false and the calls do nothing.
 */
using Duvo.Game.Platform.Support;

namespace Duvo.Game.Backend;

/// <inheritdoc cref="IHelpshiftModule"/>
public sealed class HelpshiftModule : BaseModule, IHelpshiftModule
{
    private readonly ISupportDesk? desk = Host.Current.Service<ISupportDesk>();

    public override string Id => nameof(IHelpshiftModule);

    public bool IsAvailable => desk != null;

    public void ShowConversation() => desk?.ShowConversation();

    public void ShowFAQs() => desk?.ShowFAQs();

    public void ShowFAQSection(string section) => desk?.ShowFAQSection(section);

    public void ShowSingleFAQ(string faq) => desk?.ShowSingleFAQ(faq);

    public void ShowDynamicForm()
    {
    }

    protected override IEnumerator Initialize_Internal()
    {
        // Without a desk the assignment is skipped and no receiver is created.
        desk?.Listener = new HelpshiftReceiver();
        yield break;
    }
}
