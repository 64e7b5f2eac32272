using Duvo.Content.Compiler;
using Duvo.Content.Kits.Screens;
using Duvo.Content.Kits.Ui;
using Duvo.Content.Kits.Words;
using static Duvo.Content.Kits.Ui.Containers;
using static Duvo.Content.Kits.Ui.Views;
using static Duvo.Content.Kits.Ui.Widgets;

namespace Duvo.Tests.Samples;

// The prompt that docs/screens.md walks through, compiled and tested so that the page cannot drift from the kit.

public sealed class GiftPromptView : ScreenView
{
    public Label message = null!;               // not nullable, so the build fails if the template leaves it unset
    public Node friendList = null!;
    public FriendRow rowTemplate = null!;

    public event Action? SendClicked;

    public void OnSendClick() => SendClicked?.Invoke();
}

public sealed class FriendRow : Component
{
    public Label name = null!;
}

public sealed class GiftPromptController : PromptController<GiftPromptView>
{
    protected override IEnumerator Initialize_Internal()
    {
        View.SendClicked += CloseSelf;
        yield break;
    }
}

public sealed class GiftPrompt : IContentPack
{
    /// <summary>A screen of the game has a value of its own in <see cref="EScreen"/>; the sample borrows a number that none has.</summary>
    public const EScreen Screen = (EScreen)200;

    public void Build(ContentBuilder content)
    {
        content.AddScreen<GiftPromptController>(Screen, Prompt<GiftPromptView>(view =>
        {
            view.rowTemplate = Template<FriendRow>(row => Strip(Text().Literal().Align(Anchor.Left).Grow().As(out row.name)));
            return Dialog(Title("Screens/Gift/txtTitle"), Buttons.Close(view.Back),
                Paragraph().As(out view.message),
                Well(ScrollList().Height(600).ItemsAs(out view.friendList)),
                Buttons.Gold("Screens/Gift/btnSend", view.OnSendClick).Wide());
        }));

        content.Texts("Screens/Gift/")
            .Add("txtTitle", "Send a gift", "Envoyer un cadeau", "Geschenk senden", "Enviar un regalo")
            .Add("btnSend", "Send", "Envoyer", "Senden", "Enviar");
    }
}
