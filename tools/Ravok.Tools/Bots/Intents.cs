namespace Ravok.Tools;

/// <summary>Families of intents, and the short runs of them that bots share.</summary>
public static class Intents
{
    public const int PowerupButtons = 3;

    public static readonly Intent[] Punches = [Intent.JabLeft, Intent.BodyBlowRight, Intent.BodyBlowLeft, Intent.JabRight];
    public static readonly Intent[] Directions = [Intent.HoldUp, Intent.HoldLeft, Intent.HoldRight, Intent.HoldDown];

    /// <summary>The intent that makes the boxer punch or defend in the given way.</summary>
    public static Intent For(PlayerActions action) => action switch
    {
        PlayerActions.LeftJab => Intent.JabLeft,
        PlayerActions.RightJab => Intent.JabRight,
        PlayerActions.LeftBodyBlow => Intent.BodyBlowLeft,
        PlayerActions.RightBodyBlow => Intent.BodyBlowRight,
        PlayerActions.HighGuard => Intent.HoldUp,
        PlayerActions.DodgeLeft => Intent.HoldLeft,
        PlayerActions.DodgeRight => Intent.HoldRight,
        PlayerActions.Duck => Intent.HoldDown,
        _ => throw new ArgumentOutOfRangeException(nameof(action), action, "No single intent leads to this action."),
    };

    public static void Flick(this IHands hands, Intent direction)
    {
        hands.Do(direction);
        hands.Do(Intent.Release);
    }

    /// <summary>Presses and releases a powerup button, counted from 0.</summary>
    public static void TapPowerup(this IHands hands, int button)
    {
        hands.Do(Intent.Powerup1Down + button);
        hands.Do(Intent.Powerup1Up + button);
    }
}
