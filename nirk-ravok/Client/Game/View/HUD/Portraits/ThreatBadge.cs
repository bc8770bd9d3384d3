/*
 * Copies the enemy portrait's warning onto a ring and an icon. Build makes both and puts the
 * component on the icon; each late update then picks the sprite by the state PortraitsHUD holds,
 * and a null sprite, as for PortraitAgnostic, switches both off.
 */
namespace NIRK.Ravok.Game;

/// <summary>Repeats the warning of the ground behind the enemy's portrait, which a big head hides: on the frame, and as a shape.</summary>
public sealed class ThreatBadge : Component
{
    public required Graphic Ground { get; init; }

    public required Image Ring { get; init; }

    public required Image Icon { get; init; }

    /// <summary>By <see cref="HUDEnemyPortraitState"/>.</summary>
    public required Sprite?[] Sprites { get; init; }

    public static void Build(SceneObject portrait, Graphic ground)
    {
        var ring = portrait.Image("ThreatRing", HudLayout.Sprite("PortraitAlert"));
        var icon = portrait.Image("ThreatBadge", sprite: null, Place.At(Anchor.BottomLeft, -3, -1, 1, 1));
        icon.SceneObject.Add(new ThreatBadge
        {
            Ground = ground,
            Ring = ring,
            Icon = icon,
            Sprites = [null, HudLayout.Sprite("HardAttack"), HudLayout.Sprite("OpeningAhead"), HudLayout.Sprite("Opening")],
        });
    }

    protected override void OnLateUpdate()
    {
        // The view is asked for only once the running game has started; until then the sprite is
        // null and nothing shows.
        Icon.Sprite = NirkGame.Running is { HasStarted: true } ? Sprites[(int)RavokView.GetView().HUD.PortraitsHUD.EnemyPortraitState] : null;
        Ring.Color = Ground.Color;
        Ring.Enabled = Icon.Enabled = Icon.Sprite is not null;
        if (Icon.Enabled)
        {
            // Build lays the icon out at one by one, so its real size comes from the sprite chosen
            // here.
            Icon.SetNativeSize();
        }
    }
}
