namespace NIRK.Ravok.Game;

/// <summary>Says in a shape what the ground of the enemy's portrait says in a colour.</summary>
public sealed class ThreatBadge : Component
{
    public required Image Icon { get; init; }

    /// <summary>By <see cref="HUDEnemyPortraitState"/>.</summary>
    public required Sprite?[] Sprites { get; init; }

    public static void Build(SceneObject portrait)
    {
        var icon = portrait.Image("ThreatBadge", sprite: null, Place.At(Anchor.BottomLeft, -3, -1, 1, 1));
        icon.SceneObject.Add(new ThreatBadge
        {
            Icon = icon,
            Sprites = [null, HudLayout.Sprite("HardAttack"), HudLayout.Sprite("OpeningAhead"), HudLayout.Sprite("Opening")],
        });
    }

    protected override void OnLateUpdate()
    {
        Icon.Sprite = NirkGame.Running is { HasStarted: true } ? Sprites[(int)RavokView.GetView().HUD.PortraitsHUD.EnemyPortraitState] : null;
        Icon.Enabled = Icon.Sprite is not null;
        if (Icon.Enabled)
        {
            Icon.SetNativeSize();
        }
    }
}
