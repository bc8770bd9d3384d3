namespace NIRK.Ravok.Game;

/// <summary>How a button was pressed. The last press before a bout picks the bout's controls.</summary>
public enum RavokUISubmitType
{
    Pointer,
    NonPointer,
}

/// <summary>A bout as a menu asks for it. Enemy, music, powerup and tutorial are the names of their enumerators.</summary>
/// <param name="TournamentId">The tournament's place in its group, from 1, or the venue of an exhibition.</param>
public sealed record RavokMenuBout(RavokTournamentGroups Group, string TournamentId, string? Enemy, string? Variant, string? Music)
{
    public const string NoPowerup = nameof(RavokPowerups.None);

    public string Powerup { get; init; } = NoPowerup;

    public string? Tutorial { get; init; }

    /// <summary>Writes the session's "Game" context afresh, and leaves the menu for the bout.</summary>
    public void Start(RavokUISubmitType submitType)
    {
        const string Context = NirkGameSession.GAME_MATCH_INFO_CONTEXT;
        bool gestures = NirkDeviceUtil.IsMobileDevice() && submitType == RavokUISubmitType.Pointer;
        var controls = NirkMatchInfoField.Game(RavokMatchInfo.GestureControlsEnabled, gestures ? 1 : 0);
        NirkMatchInfoField[] script = Tutorial is null ? [] : [Named<RavokScripts>(RavokMatchInfo.Tutorial, Tutorial)];
        var session = NirkGameSession.GetSession();
        session.ResetMatchInfoContext(Context);
        session.ConsumeMatchInfo(
        [
            NirkMatchInfoField.Game(RavokMatchInfo.GameMatchInfoMode, (int)RavokGameMode.normal),
            NirkMatchInfoField.Game(RavokMatchInfo.TournamentGroup, (int)Group),
            new(Context, nameof(RavokMatchInfo.TournamentId), TournamentId),
            Named<RavokEnemies>(RavokMatchInfo.Enemy, Enemy),
            new(Context, nameof(RavokMatchInfo.EnemyVariant), Variant ?? ""),
            Named<RavokPowerups>(RavokMatchInfo.Powerup, Powerup),
            Named<RavokMusic>(RavokMatchInfo.Music, Music),
        ]);
        session.ConsumeMatchInfo(Group == RavokTournamentGroups.Exhibition ? [.. script, controls] : [controls, .. script]);
        NirkAppFlowController.GetAppFlowController().StartGame();
    }

    private static NirkMatchInfoField Named<T>(RavokMatchInfo key, string? name) =>
        NirkMatchInfoField.Game(key, NirkMatchInfoUtil.GetMatchInfoValueId<T>(name ?? ""));
}
