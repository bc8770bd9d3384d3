namespace NIRK.Ravok.Game;

/// <summary>The card of one level of the chosen enemy, with its best score and time or a padlock.</summary>
public sealed class RavokUITimeAttackEnemyLevelWidget : Component
{
    private int _enemyLevelIndex;

    public required Color HighligtedColor { get; init; }

    public required Color UnselectedColor { get; init; }

    public required NavigableButton BackgroundButton { get; init; }

    public required SceneObject LockedForeground { get; init; }

    public required Image Border { get; init; }

    public required TextLabel EnemyName { get; init; }

    public required Image Portrait { get; init; }

    /// <summary>Holds the score, the time and their labels.</summary>
    public required SceneObject Records { get; init; }

    public required TextLabel ScoreTxt { get; init; }

    public required TextLabel TimeTxt { get; init; }

    public required LevelLights LevelLights { get; init; }

    public static string FormatTime(int timeInMilliseconds) =>
        $"{timeInMilliseconds / 60_000}' {timeInMilliseconds / 1000 % 60:00}\" {timeInMilliseconds % 1000 / 10:00}";

    public void Init(RavokUITimeAttackControl control, int enemyLevelIndex)
    {
        _enemyLevelIndex = enemyLevelIndex;
        BackgroundButton.Submitted += () => control.LevelSelected(enemyLevelIndex);
        LevelLights.Light(enemyLevelIndex + 1);
    }

    /// <summary>An enemy that wears a skin goes by the skin's name once it has been beaten.</summary>
    public void SetEnemyData(string enemy, RavokProgressBoutDAO? bout)
    {
        EnemyName.Text = bout is null ? MenuTexts.Of($"Enemy.Name.{enemy}") : MenuTexts.EnemyName(enemy);
        Portrait.Sprite = RavokEnemyPortraits.GetPortrait(enemy, RavokUITimeAttackControl.VariantOf(_enemyLevelIndex));
        LockedForeground.SetActive(bout is null);
        Records.SetActive(bout is not null);
        if (bout is not null)
        {
            ScoreTxt.Text = NirkStringUtils.ToText(bout.Score);
            TimeTxt.Text = FormatTime(bout.Time);
        }
    }

    public void Select() => Border.Color = HighligtedColor;

    public void Deselect() => Border.Color = UnselectedColor;
}
