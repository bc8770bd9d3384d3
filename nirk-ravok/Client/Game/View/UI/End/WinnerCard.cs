/*
 * Show fills the card from the running match: the outcome picks whose portrait and name appear,
 * while the verdict's text key is built from the reason the game ended.
 */
namespace NIRK.Ravok.Game;

/// <summary>Says in a picture and in words what the end screen's title says by its colour.</summary>
public sealed class WinnerCard : Component
{
    public required Image Portrait { get; init; }

    public required TextLabel WinnerName { get; init; }

    public required TextLabel Verdict { get; init; }

    public void Show(RavokGameCompleteReason reason, bool playerWon)
    {
        var localization = NirkServices.GetInstance().Localization;
        string enemy = RavokModel.GetRavokModel()!.Enemy.EnemyId;
        string? variant = NirkMatchInfoUtil.GetMatchInfoValue(NirkGame.GetGame().MatchInfo, RavokMatchInfo.EnemyVariant);
        // The enemy's picture is found by id and variant together, so each pairing in play needs a
        // sprite of that name.
        Portrait.Sprite = World.Resources.Load<Sprite>(playerWon ? "Portraits/maincharacter_1" : $"Portraits/{enemy}_{variant}");
        WinnerName.Text = playerWon ? localization.GetGameString("UI.EndScreen.PlayerName") : PreFightOrientedScreen.NameOf(enemy);
        localization.Localize($"UI.EndScreen.Verdict.{reason}", Verdict);
    }
}
