namespace Ravok.Tools;

/// <summary>One thing that a player means to do, whatever the device. Sides are the screen's.</summary>
public enum Intent
{
    JabLeft,
    JabRight,
    BodyBlowLeft,
    BodyBlowRight,

    // A direction lasts until it is released or another takes its place. Up is the high guard.
    HoldUp,
    HoldLeft,
    HoldRight,
    HoldDown,
    Release,

    Powerup1Down,
    Powerup2Down,
    Powerup3Down,
    Powerup1Up,
    Powerup2Up,
    Powerup3Up,

    // The four kinds of arrow of the Lightning round.
    ArrowA,
    ArrowB,
    ArrowC,
    ArrowD,

    LightSwitch,
    GetUp,
    Continue,
}

/// <summary>Carries out intents, in the order given. Several may come in one frame.</summary>
public interface IHands
{
    void Do(Intent intent);
}

/// <summary>A stand-in for a player, made for one bout.</summary>
public interface IBot
{
    /// <summary>Looks at the bout and acts. Called once a frame.</summary>
    void Play();
}
