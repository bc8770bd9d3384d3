namespace NIRK.Ravok.Game;

/// <summary>The plates that things stand on. The first five have a heavy frame and need 20 units each way.</summary>
public enum PanelLook
{
    Steel,
    Gold,
    Red,
    Blue,
    Paper,

    /// <summary>A sunken well, for pictures, numbers and bars.</summary>
    Inset,

    /// <summary>A thin frame, for the HUD and for rows of a list.</summary>
    Slim,

    /// <summary>A thin grey plate that takes the image's colour.</summary>
    Tintable,
}

/// <summary>The colour of a button. Gold is kept for the selection.</summary>
public enum ButtonLook
{
    Normal,

    /// <summary>The one action that a screen leads to.</summary>
    Primary,

    /// <summary>The open tab, or an option that is on.</summary>
    Chosen,

    /// <summary>Back, cancel, and tabs that are closed.</summary>
    Quiet,

    /// <summary>Grey, to take the image's colour.</summary>
    Tintable,
}

public enum BarLook
{
    Gold,
    Red,
    Blue,
    Teal,
    Green,

    /// <summary>Grey, to take the image's colour.</summary>
    Tintable,
}
