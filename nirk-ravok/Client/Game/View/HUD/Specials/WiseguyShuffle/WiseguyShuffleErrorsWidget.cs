namespace NIRK.Ravok.Game;

/// <summary>A row of lamps on a tray, centred, one for each wrong card allowed; each wrong card lights one more.</summary>
public sealed class WiseguyShuffleErrorsWidget : Component
{
    private Enemy _enemy = null!;

    public required Sprite OnLight { get; init; }

    public required Sprite OffLight { get; init; }

    /// <summary>Left to right.</summary>
    public required IReadOnlyList<Image> ErrorLights { get; init; }

    /// <summary>Behind the lamps; it fits the lamps in play.</summary>
    public required RectTransform Tray { get; init; }

    /// <summary>How much wider the tray is than the span from the first lamp's left edge to the last one's.</summary>
    public required float TrayReach { get; init; }

    public void Init(Enemy enemy) => _enemy = enemy;

    public void Reset()
    {
        foreach (var light in ErrorLights)
        {
            light.SceneObject.SetActive(false);
        }

        int allowed = Special.LevelConfig.MaxErrors;
        for (int i = 0; i < allowed; i++)
        {
            var light = LightOf(i, allowed);
            light.SceneObject.SetActive(true);
            light.Sprite = OffLight;
        }

        var (first, last) = (LightOf(0, allowed).RectTransform, LightOf(allowed - 1, allowed).RectTransform);
        Tray.Width = last.AnchoredX - first.AnchoredX + TrayReach;
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        var special = Special;
        int allowed = special.LevelConfig.MaxErrors;
        for (int i = 0; i < allowed; i++)
        {
            LightOf(i, allowed).Sprite = i < special.ErrorCount ? OnLight : OffLight;
        }
    }

    public Image LightOf(int error, int allowed) => ErrorLights[((ErrorLights.Count - allowed) / 2) + error];

    private WiseguyShuffleEnemySpecial Special => (WiseguyShuffleEnemySpecial)_enemy.CurrentSpecial;
}
