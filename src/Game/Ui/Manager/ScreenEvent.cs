namespace Duvo.Game.Ui.Manager;

/// <summary>One moment in a screen's life, told to that screen's listeners, its view, its controller and then everyone.</summary>
internal sealed class ScreenEvent(Action<IScreenView> tellView, Action<IScreenController> tellController)
{
    private readonly Dictionary<EScreen, UEventHandler> byScreen = [];

    public UEventHandler<EScreen> Global { get; set; } = new();

    public UEventHandler Of(EScreen screen) => byScreen.TryGetValue(screen, out var hub) ? hub : byScreen[screen] = new UEventHandler();

    public void Trigger(ScreenInstance screen)
    {
        Of(screen.Type).Invoke();
        if (screen.Instance is { } view)
        {
            tellView(view);
        }

        if (screen.InstanceController is { } controller)
        {
            tellController(controller);
        }

        Global.Invoke(screen.Type);
    }
}
