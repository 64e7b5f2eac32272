namespace Duvo.Content.App;

/// <summary>The popup that start-up and <see cref="InfoPopup"/> fill in.</summary>
public static class BootPopup
{
    public static Node Build()
    {
        var root = new RectNode("PopupPrompt");
        Label Text() => root.AddChild(new RectNode("Text")).Add<Label>();
        root.Add(new PreInitPopup
        {
            titleTxt = Text(), messageTxt = Text(), singleBtnTxt = Text(), dualBtnTxtA = Text(), dualBtnTxtB = Text(),
            singleButtonObject = Text().Node, dualButtonsObject = Text().Node,
        });
        return root;
    }
}
