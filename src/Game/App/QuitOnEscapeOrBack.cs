namespace Duvo.Game.App;

/// <summary>Quits on the back key. None of the game's own scenes has one: there, that key only ever goes back.</summary>
public sealed class QuitOnEscapeOrBack : Component
{
    protected override void Update()
    {
        if (Input.WasPressed(EKey.Escape))
        {
            Application.Quit();
        }
    }
}
