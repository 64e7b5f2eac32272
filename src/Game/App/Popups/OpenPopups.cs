/*
 * Open files each popup under a fresh id and wires both of its buttons to Answer, which closes the
 * popup first and runs the callback only if that close found it. The dictionary thus decides
 * whether a click still counts: once Close has removed an id, later clicks and closes for it do
 * nothing.
 */
namespace Duvo.Game.App.Popups;

/// <summary>The info popups that are on screen, by id. Ids count up from 1 and are never reused.</summary>
internal sealed class OpenPopups
{
    private readonly Dictionary<int, PreInitPopup> instances = [];
    private int currentId;

    public bool Any => instances.Count > 0;

    public int Open(string title, string message, PopupButton confirm, PopupButton cancel)
    {
        var id = ++currentId;
        var popup = instances[id] = PreInitPopup.Create();
        popup.ConfirmClick += () => Answer(id, confirm);
        popup.CancelClick += () => Answer(id, cancel);
        // Confirm is tested first, so a cancel callback alone still gives a popup without buttons,
        // which only Close can take away.
        if (confirm.Callback is null)
        {
            popup.Init(title, message);
        }
        else if (cancel.Callback is null)
        {
            popup.Init(title, message, Localization.Get(confirm.Term));
        }
        else
        {
            popup.Init(title, message, Localization.Get(confirm.Term), Localization.Get(cancel.Term));
        }

        return id;
    }

    public bool Close(int id)
    {
        instances.Remove(id, out var popup);
        popup?.Dismiss();
        return popup is not null;
    }

    private void Answer(int id, PopupButton button)
    {
        if (Close(id))
        {
            button.Callback?.Invoke();
        }
    }
}
