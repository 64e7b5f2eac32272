namespace Duvo.Game.App.Screens;

/// <summary>The layers on which screens are shown, from back to front.</summary>
public enum EViewLayer
{
    Back,

    /// <summary>The bars shown with the main screen.</summary>
    Auxiliary,

    /// <summary>The one full screen of the moment.</summary>
    Main,
    Prompt,

    /// <summary>Blocking overlays. While one is loaded the back key is ignored.</summary>
    Modal,
}
