namespace NIRK.Ravok.Game.Tests;

/// <summary>
/// Where the enemy's gloves lie, or other parts of the boxers, as the window shows them, against the read-outs of the powerup's
/// console in sight and a mouse bout's punch buttons.
/// </summary>
internal sealed class GlovesBesideBays(GameDriver game, Func<GameDriver, Transform[]>? parts = null)
{
    /// <summary>In metres, about a glove's.</summary>
    private const float GloveRadius = 0.15f;

    /// <summary>
    /// The least gap that shows a glove whole beside a card, in shares of the window's width: a glove is measured across the
    /// camera, and one held low stands out further below and beside it, so that a narrower gap still looked like a card over it.
    /// </summary>
    public const float ClearShare = 0.02f;

    /// <summary>A read-out fainter than this no longer hides what lies under it.</summary>
    private const float SeenAlphaFloor = 0.05f;

    /// <summary>How far the rim of the tray under a console's buttons stands out from them, in shares of a button's size.</summary>
    private const float TrayRim = 0.12f;

    private readonly RawImage _picture = game.World.Scenes.FindAll<RawImage>().Single(image => image.SceneObject.Name == "GameBoxers");
    private readonly Transform[] _gloves = (parts ?? Gloves)(game);

    /// <summary>
    /// The least gap, this frame, between a glove and a bay's read-out that shows, its key plate or the lid shut on the plate, in
    /// shares of the window's width, and which; a gap below 0 is a glove lying that far under it.
    /// </summary>
    /// <param name="keyPlates">Also the key plates, and the lids shut on them, which stay where their cards step aside.</param>
    public (float Apart, string Bay) Nearest(bool keyPlates = true)
    {
        var widget = game.View.HUD.InputsView.Powerup!.Widget;
        var ui = widget.SceneObject.GetInParents<Canvas>()!.RectTransform;
        var (nearest, which) = (float.MaxValue, "");
        foreach (var container in widget.PunchContainers)
        {
            if (keyPlates && container.SceneObject.Children.FirstOrDefault(child => child.Name == "KeyPlate") is { ActiveInHierarchy: true } plate)
            {
                float fromPlate = Apart(plate.RectTransform.BoundsIn(ui.Transform), ui.Rect);
                (nearest, which) = fromPlate < nearest ? (fromPlate, $"{container.SceneObject.Name}'s key plate") : (nearest, which);
                if (container.SceneObject.Children.Single(child => child.Name == "Lid") is var lid && SeenAlpha.Of(lid) >= SeenAlphaFloor)
                {
                    float fromLid = Apart(lid.RectTransform.BoundsIn(ui.Transform), ui.Rect);
                    (nearest, which) = fromLid < nearest ? (fromLid, $"{container.SceneObject.Name}'s shut lid") : (nearest, which);
                }
            }

            var bay = container.SceneObject.Children.Single(child => child.Name == "Bay");
            if (SeenAlpha.Of(bay) < SeenAlphaFloor)
            {
                continue;
            }

            float apart = Apart(bay.RectTransform.BoundsIn(ui.Transform), ui.Rect);
            (nearest, which) = apart < nearest ? (apart, container.SceneObject.Name) : (nearest, which);
        }

        return (nearest, which);
    }

    /// <summary>The same for the lids shut over a mouse bout's round buttons where their cards have stepped aside.</summary>
    public (float Apart, string Lid) NearestShutLid()
    {
        var touch = game.View.HUD.InputsView.Powerup!.CurrentTouch;
        var ui = touch.SceneObject.GetInParents<Canvas>()!.RectTransform;
        var (nearest, which) = (float.MaxValue, "");
        foreach (var container in touch.Widget.PunchContainers)
        {
            var lid = container.SceneObject.Children.Single(child => child.Name == "Lid");
            if (!lid.ActiveInHierarchy || SeenAlpha.Of(lid) < SeenAlphaFloor)
            {
                continue;
            }

            float apart = Apart(lid.RectTransform.BoundsIn(ui.Transform), ui.Rect);
            (nearest, which) = apart < nearest ? (apart, $"{container.SceneObject.Name}'s shut lid") : (nearest, which);
        }

        return (nearest, which);
    }

    /// <summary>The same for the four punch buttons of a mouse bout, in the half that the window's orientation shows.</summary>
    public (float Apart, string Button) NearestPunchButton()
    {
        var blows = game.View.HUD.InputsView.NormalGameplay;
        var half = game.World.Screen.IsPortrait ? blows.NormalGameplayTouchPortrait : blows.NormalGameplayTouchLandscape;
        var ui = half.SceneObject.GetInParents<Canvas>()!.RectTransform;
        var (nearest, which) = (float.MaxValue, "");
        foreach (var button in (GameplayButton[])[half.LeftJabButton, half.RightJabButton, half.LeftBodyBlowButton, half.RightBodyBlowButton])
        {
            if (!button.SceneObject.ActiveInHierarchy)
            {
                continue;
            }

            float apart = Apart(button.RectTransform.BoundsIn(ui.Transform), ui.Rect);
            (nearest, which) = apart < nearest ? (apart, button.SceneObject.Name) : (nearest, which);
        }

        return (nearest, which);
    }

    /// <summary>
    /// The same for a mouse bout's powerup console: its three round buttons and the tray that joins them, which reaches a little
    /// beyond the outer two.
    /// </summary>
    public (float Apart, string Part) NearestConsoleButton()
    {
        var touch = game.View.HUD.InputsView.Powerup!.CurrentTouch;
        var ui = touch.SceneObject.GetInParents<Canvas>()!.RectTransform;
        var controls = Enum.GetValues<PowerupControl>();
        var buttons = controls.Select(control => touch.ButtonOf(control).RectTransform.BoundsIn(ui.Transform)).ToArray();
        var (lo, hi) = (buttons.Select(rect => rect.Min).Aggregate((a, b) => Vector2.Min(a, b)), buttons.Select(rect => rect.Max).Aggregate((a, b) => Vector2.Max(a, b)));
        var rim = new Vector2(buttons[0].Height * TrayRim);
        var (nearest, which) = (Apart(new Rect(lo - rim, hi - lo + (2 * rim)), ui.Rect), "the console's tray");
        for (int i = 0; i < buttons.Length; i++)
        {
            float apart = Apart(buttons[i], ui.Rect);
            (nearest, which) = apart < nearest ? (apart, $"the {controls[i]} button") : (nearest, which);
        }

        return (nearest, which);
    }

    /// <summary>The least gap between a glove and a rectangle of the HUD's canvas, in shares of the window's width.</summary>
    private float Apart(Rect part, Rect canvas)
    {
        var boxers = _picture.SceneObject.GetInParents<Canvas>()!.RectTransform;
        var camera = game.View.CameraView.Camera;
        var seen = Share(part, canvas);
        float nearest = float.MaxValue;
        foreach (var glove in _gloves)
        {
            var (centre, edge) = (InWindow(glove.Position), InWindow(glove.Position + (camera.Transform.Right * GloveRadius)));
            float radius = Vector2.Distance(centre, edge) * boxers.Rect.Width;
            var nearestPoint = Vector2.Clamp(centre, seen.Min, seen.Max);
            nearest = MathF.Min(nearest, (Vector2.Distance(centre * boxers.Rect.Size, nearestPoint * boxers.Rect.Size) - radius) / boxers.Rect.Width);
        }

        return nearest;

        Vector2 InWindow(Vector3 point)
        {
            var shown = _picture.RectTransform.BoundsIn(boxers.Transform);
            var at = shown.Min + (camera.WorldToViewportPoint(point).AsVector2() * shown.Size);
            return (at - boxers.Rect.Min) / boxers.Rect.Size;
        }
    }

    /// <summary>The player's own boxer, seen from behind low in the picture: his back, hips and legs, each about a glove across.</summary>
    public static Transform[] PlayersBody(GameDriver game)
    {
        var rig = BoxerTemplate.RigOf(game.View.PlayerView.PlayerGO).Transform;
        return
        [
            NirkCC3Util.GetSpine_02(rig), NirkCC3Util.GetSpine_01(rig), NirkCC3Util.GetPelvisBone(rig),
            NirkCC3Util.GetLeftLeg(rig), NirkCC3Util.GetRightLeg(rig), NirkCC3Util.GetLeftCalf(rig), NirkCC3Util.GetRightCalf(rig),
        ];
    }

    private static Transform[] Gloves(GameDriver game)
    {
        var rig = BoxerTemplate.RigOf(game.View.EnemyView.EnemyGO).Transform;
        return [NirkCC3Util.GetLeftHand(rig), NirkCC3Util.GetRightHand(rig)];
    }

    private static Rect Share(Rect part, Rect whole) => new((part.Min - whole.Min) / whole.Size, part.Size / whole.Size);
}
