namespace NIRK.Ravok.Model;

/// <summary>The ids of the command consumers. The directional and pause ids have no registered consumer.</summary>
public enum RavokClientCommandConsumers
{
    CommonDirectionalCommands,
    ContinueAction,
    PauseAction,
    NormalGame,
    GetUp,
    PowerupNone,
    PowerupSuper,
    PowerupShotgun,
    PowerupStrategist,
    PowerupBerzerk,
    PowerupBlitz,
    SpecialLightningPunches,
    SpecialLightsOut,
    SpecialBlockbuster,
}
