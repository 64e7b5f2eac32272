/*
 * Builds one popup with a title, a message, a spinner and two alternative button rows, and hands
 * each part to the view, which sets their texts later.
 */
namespace Duvo.Content.App;

/// <summary>The popup that start-up and <see cref="InfoPopup"/> fill in.</summary>
public static class BootPopup
{
    public const int AboveEveryScreen = (int)EViewLayer.Modal + 1;

    public static Node Build()
    {
        // The single button and the gold one of the pair share OnDualConfirmButtonClick, so that
        // handler must serve both rows.
        var popup = Views.Prompt<PreInitPopup>(view => Dialog(
            Title().As(out view.titleTxt),
            close: null,
            Paragraph().FontSize(42).Literal().As(out view.messageTxt),
            Spinner(170).As(out view.waitingObject),
            Row(Buttons.Gold(null, view.OnDualConfirmButtonClick).MinWidth(440).As(out view.singleBtnTxt)).As(out view.singleButtonObject),
            Row(
                Buttons.Blue(null, view.OnDualCancelButtonClick).Wide().As(out view.dualBtnTxtA),
                Buttons.Gold(null, view.OnDualConfirmButtonClick).Wide().As(out view.dualBtnTxtB)).As(out view.dualButtonsObject)));
        popup.Require<Canvas>().SortingLayer = AboveEveryScreen;
        return popup;
    }
}
