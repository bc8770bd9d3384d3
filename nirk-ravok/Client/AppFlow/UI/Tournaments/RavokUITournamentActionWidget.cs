namespace NIRK.Ravok.Game;

/// <summary>The start button of a tournament, or what it takes to open it.</summary>
public sealed class RavokUITournamentActionWidget : RavokUIActionWidget
{
    public void Init(RavokUITournamentsControl control) => StartButton.OnSubmit(control.StartMatch);

    public void ResetPlay() => Show(startButton: true);

    public void ResetMessage(string? requirement)
    {
        Show(startButton: false);
        Message.Localize(TournamentRequirements.MessageKey(requirement));
    }
}
