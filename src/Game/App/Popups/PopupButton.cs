namespace Duvo.Game.App.Popups;

/// <summary>A button's term and what it does once its popup has closed. Without a callback there is no button.</summary>
internal readonly record struct PopupButton(string Term, Action? Callback)
{
    public static PopupButton Closing(string term) => new(term, Nothing);

    public static void Nothing()
    {
    }
}
