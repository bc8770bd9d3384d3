namespace NIRK.Ravok.Game;

/// <summary>Knows the chosen enemy and level for the tab's resolvers, and moves the selection to them.</summary>
public sealed class RavokUITimeAttackViewNavigationResolver : Component
{
    private int _enemyIndex;
    private int _levelIndex;

    /// <summary>Either twin: the selection is carried to the one on show.</summary>
    public required RavokUIOrientedTimeAttackView Layout { get; init; }

    public required RavokUICommonActionNavigationResolver ActionNavResolver { get; init; }

    public NirkDirectionalNavigationElement CurrentEnemy => Layout.EnemiesWidget.EnemyButtons[_enemyIndex].Button;

    public NirkDirectionalNavigationElement CurrentLevel => Layout.EnemyLevelWidgets[_levelIndex].BackgroundButton;

    private NirkDirectionalNavigationDirector Director => SceneObject.GetInParents<NirkDirectionalNavigationDirector>()!;

    public void SetCurrent(int enemyIndex, int levelIndex) => (_enemyIndex, _levelIndex) = (enemyIndex, levelIndex);

    public void HighlightEnemy() => Director.UpdateSelectedElement(CurrentEnemy);

    /// <summary>The start button while the chosen level can be fought, so that one press starts it; otherwise the chosen enemy.</summary>
    public void HighlightStart() => Director.UpdateSelectedElement(ActionNavResolver.ResolveInitialNavigationElement() ?? CurrentEnemy);

    public void HighlightLevel() => Director.UpdateSelectedElement(CurrentLevel);
}

/// <summary>Leads from the action area back to the chosen level.</summary>
public sealed class RavokUITimeAttackActionBackNavigationResolver(RavokUITimeAttackViewNavigationResolver timeAttackNavigation)
    : NirkNavigationElementResolver
{
    public override NirkDirectionalNavigationElement ResolveInitialNavigationElement() => timeAttackNavigation.CurrentLevel;
}

/// <summary>Leads from the levels back to the chosen enemy.</summary>
public sealed class RavokUITimeAttackLevelBackNavigationResolver(RavokUITimeAttackViewNavigationResolver timeAttackNavigation)
    : NirkNavigationElementResolver
{
    public override NirkDirectionalNavigationElement ResolveInitialNavigationElement() => timeAttackNavigation.CurrentEnemy;
}
