using System.Globalization;

namespace NIRK.Ravok.Game.Tests;

public sealed class ShotgunWidgetTests
{
    [Fact]
    public void The_bays_show_the_ammo_the_loaded_shells_and_a_reload_in_progress()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Shotgun)).StartFight();
        var powerup = (PlayerShotgunPowerup)game.Model.Player.Powerup;
        var widget = (ShotgunPowerupWidget)game.View.HUD.InputsView.Powerup!.Widget;
        const PlayerActions Buckshot = PlayerActions.PowerupShotgunBuckShotPunch;
        var bay = widget.BuckshotWidget;

        bool sawReload = false;
        new BotPlay(game, Device.Keyboard).Until(() =>
        {
            sawReload |= powerup.IsReloading(Buckshot) && bay.ReloadWidget.Fill.Transform.LocalScale.X > 0;
            return powerup.GetLoadedShots(Buckshot) > 0;
        });
        game.Host.Step();

        Assert.True(sawReload);
        Assert.Equal(powerup.AmmoCount.ToString("00", CultureInfo.InvariantCulture), widget.AmmoCount.Text);
        Assert.Equal(powerup.GetLoadedShots(Buckshot), bay.AvailableShots.ShotIcons.Count(icon => icon.SceneObject.ActiveSelf));
        Assert.False(bay.CostContainer.ActiveSelf);
        Assert.Equal("x" + powerup.GetReloadCost(Buckshot).ToString("00", CultureInfo.InvariantCulture), bay.CostText.Text);
        game.ThrowIfErrors();
    }

    [Fact]
    public void Ammo_boxes_show_beside_the_player_while_on_offer_each_as_a_gift_or_a_trap()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Shotgun)).StartFight();
        var powerup = (PlayerShotgunPowerup)game.Model.Player.Powerup;
        var widget = (ShotgunPowerupWidget)game.View.HUD.InputsView.Powerup!.Widget;
        var (left, right) = (widget.LeftPickupWidget, widget.RightPickupWidget);
        Assert.False(left.PickupContainer.ActiveSelf || right.PickupContainer.ActiveSelf);

        var bot = new BotPlay(game, Device.Keyboard);
        bot.Until(() => powerup.GetAmmoBoxes(out int progress, out _, out _) && progress > 100);
        game.Host.Step();
        powerup.GetAmmoBoxes(out int progressPerMille, out int leftAmmo, out int rightAmmo);
        Assert.Equal(progressPerMille / 1000f, left.Fill.FillAmount, 0.05f);
        foreach (var (box, ammo) in new[] { (left, leftAmmo), (right, rightAmmo) })
        {
            Assert.True(box.PickupContainer.ActiveSelf);
            Assert.Equal(ammo >= 1, box.PositiveFillParent.ActiveSelf);
            Assert.Equal(ammo >= 1 ? box.PositiveText.Text : box.NegativeText.Text, Math.Abs(ammo).ToString(CultureInfo.InvariantCulture));
            Assert.All(box.BGTinted, image => Assert.Equal(ammo >= 1 ? widget.PositivePickupColor : widget.NegativePickupColor, image.Color));
        }

        left.Show(500, ammo: 0, widget.PositivePickupColor, widget.NegativePickupColor);
        Assert.True(left.NegativeFillParent.ActiveSelf && !left.PositiveFillParent.ActiveSelf);
        Assert.Equal("0", left.NegativeText.Text);

        bot.Until(() => !powerup.GetAmmoBoxes(out _, out _, out _));
        game.Host.Step();
        Assert.False(left.PickupContainer.ActiveSelf || right.PickupContainer.ActiveSelf);
        game.ThrowIfErrors();
    }

    /// <summary>
    /// At every shape the two boxes stand alike on either side of the player, with room beside him: in a wide window no nearer than
    /// in a tall one. Where a wide window is narrow, as a square one is, they once crowded in against him, squeezed between him and
    /// the controls. A tall window is narrower, and there they stand a little nearer, to keep the HUD's margin from its sides.
    /// </summary>
    [Theory]
    [InlineData(720, 720, false)]
    [InlineData(720, 720, true)]
    [InlineData(1024, 768, true)]
    [InlineData(1280, 720, false)]
    [InlineData(720, 1280, true)]
    public void Ammo_boxes_stand_mirrored_with_room_beside_the_player_at_every_shape(int width, int height, bool gestures)
    {
        float leastAside = width < height ? 82 : 88;
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Shotgun) { Gestures = gestures }).StartFight();
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);
        var widget = (ShotgunPowerupWidget)game.View.HUD.InputsView.Powerup!.Widget;
        var canvas = widget.SceneObject.GetInParents<Canvas>()!;
        float middle = canvas.RectTransform.Rect.Centre.X;

        float left = middle - Centre(widget.LeftPickupWidget).X;
        float right = Centre(widget.RightPickupWidget).X - middle;
        Assert.Equal(left, right, 0.5f);
        Assert.True(left >= leastAside - 0.5f, $"{left} units aside");
        Assert.Equal(Centre(widget.LeftPickupWidget).Y, Centre(widget.RightPickupWidget).Y, 0.5f);
        game.ThrowIfErrors();

        Vector2 Centre(ShotgunPickupWidget pickup) => pickup.RectTransform.BoundsIn(canvas.Transform).Centre;
    }

    /// <summary>
    /// The boxes on offer, their dials, arrows and counts, keep the margin from the window's sides that the portraits and the rest
    /// of the HUD keep: in a tall window they stood against its edges, and in a square one nearer than the HUD. So in a window
    /// dragged to its shape from the other orientation while they are up as in one started there.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, false, false)]
    [InlineData(1280, 720, true, false)]
    [InlineData(1024, 768, true, false)]
    [InlineData(800, 600, false, false)]
    [InlineData(720, 720, true, false)]
    [InlineData(600, 800, false, false)]
    [InlineData(600, 1000, true, false)]
    [InlineData(720, 1280, false, false)]
    [InlineData(1080, 2340, true, false)]
    [InlineData(720, 1280, true, true)]
    [InlineData(720, 720, false, true)]
    [InlineData(1280, 720, false, true)]
    public void Ammo_boxes_on_offer_keep_the_HUDs_margin_from_the_windows_sides(int width, int height, bool gestures, bool dragged)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(dragged ? height : width, dragged ? width : height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Shotgun) { Gestures = gestures }).StartFight();
        var powerup = (PlayerShotgunPowerup)game.Model.Player.Powerup;
        new BotPlay(game, Device.Keyboard).Until(() => powerup.GetAmmoBoxes(out _, out _, out _));
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);
        Assert.True(powerup.GetAmmoBoxes(out _, out _, out _), "the boxes were taken away before the window took its shape");
        var widget = (ShotgunPowerupWidget)game.View.HUD.InputsView.Powerup!.Widget;

        var canvas = widget.SceneObject.GetInParents<Canvas>()!;
        var window = canvas.RectTransform.Rect;
        foreach (var box in new[] { widget.LeftPickupWidget, widget.RightPickupWidget })
        {
            var drawn = box.PickupContainer.GetAllInChildren<Graphic>().Where(part => part.SceneObject.ActiveInHierarchy).ToArray();
            Assert.NotEmpty(drawn);
            float left = drawn.Min(part => part.RectTransform.BoundsIn(canvas.Transform).X) - window.X;
            float right = window.XMax - drawn.Max(part => part.RectTransform.BoundsIn(canvas.Transform).XMax);
            Assert.True(
                Math.Min(left, right) >= HudLayout.SideMargin - 0.01f,
                $"{width}x{height}: the {box.SceneObject.Name} stands {left:F1} units from the left side and {right:F1} from the right");
        }

        game.ThrowIfErrors();
    }

    /// <summary>
    /// While the boxes are on offer the enemy reels from the shot beside the player, his gloves flung out at about their height: in
    /// a 4:3 or a square window the boxes once stood over a glove, or against it. They stand clear of both, by a glove's width.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, false)]
    [InlineData(1024, 768, true)]
    [InlineData(720, 720, false)]
    [InlineData(800, 600, true)]
    public void Ammo_boxes_on_offer_stand_clear_of_the_reeling_enemys_gloves(int width, int height, bool gestures)
    {
        const float GloveRadius = 0.15f;
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Shotgun) { Gestures = gestures }).StartFight();
        game.World.Screen.Resize(width, height);
        var powerup = (PlayerShotgunPowerup)game.Model.Player.Powerup;
        var widget = (ShotgunPowerupWidget)game.View.HUD.InputsView.Powerup!.Widget;
        var ui = widget.SceneObject.GetInParents<Canvas>()!.RectTransform;
        var picture = game.World.Scenes.FindAll<RawImage>().Single(image => image.SceneObject.Name == "GameBoxers");
        var boxers = picture.SceneObject.GetInParents<Canvas>()!.RectTransform;
        var rig = BoxerTemplate.RigOf(game.View.EnemyView.EnemyGO).Transform;
        Transform[] gloves = [NirkCC3Util.GetLeftHand(rig), NirkCC3Util.GetRightHand(rig)];
        var camera = game.View.CameraView.Camera;
        var (frames, nearest, where) = (0, float.MaxValue, "");
        new BotPlay(game, Device.Keyboard).Until(() =>
        {
            if (!powerup.GetAmmoBoxes(out _, out _, out _) || !widget.LeftPickupWidget.PickupContainer.ActiveInHierarchy)
            {
                return frames > 0;
            }

            frames++;
            foreach (var box in new[] { widget.LeftPickupWidget, widget.RightPickupWidget })
            {
                var dial = Share(box.PickupContainer.RectTransform.BoundsIn(ui.Transform), ui.Rect);
                foreach (var glove in gloves)
                {
                    var (centre, edge) = (InWindow(glove.Position), InWindow(glove.Position + (camera.Transform.Right * GloveRadius)));
                    float radius = Vector2.Distance(centre, edge) * boxers.Rect.Width;
                    var nearestPoint = Vector2.Clamp(centre, dial.Min, dial.Max);
                    float apart = (Vector2.Distance(centre * boxers.Rect.Size, nearestPoint * boxers.Rect.Size) - radius) / boxers.Rect.Width;
                    (nearest, where) = apart < nearest ? (apart, $"{box.SceneObject.Name} at {game.Model.Ticker.AbsoluteTimeMilliseconds} ms") : (nearest, where);
                }
            }

            return false;
        });

        Assert.True(frames > 0, "no ammo boxes were offered");
        Assert.True(nearest > 0, $"{where}: a glove lay {-nearest:P1} of the window's width over the box");
        game.ThrowIfErrors();

        Vector2 InWindow(Vector3 point)
        {
            var shown = picture.RectTransform.BoundsIn(boxers.Transform);
            var seen = shown.Min + (camera.WorldToViewportPoint(point).AsVector2() * shown.Size);
            return (seen - boxers.Rect.Min) / boxers.Rect.Size;
        }

        static Rect Share(Rect part, Rect whole) => new((part.Min - whole.Min) / whole.Size, part.Size / whole.Size);
    }

    /// <summary>
    /// The row has a shell for every shot that the data lets a type hold. The shells in use sit in the middle of the row; a shot type
    /// that held more than the row would show a full row.
    /// </summary>
    [Theory]
    [InlineData(2, 9, new[] { 3, 4 })]
    [InlineData(3, 3, new[] { 2, 3, 4 })]
    [InlineData(3, 1, new[] { 2 })]
    [InlineData(9, 9, new[] { 0, 1, 2, 3, 4, 5, 6, 7 })]
    public void Loaded_shells_are_centred_and_clamped_to_the_row(int max, int loaded, int[] lit)
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Shotgun)).StartFight();
        var shells = ((ShotgunPowerupWidget)game.View.HUD.InputsView.Powerup!.Widget).SlugshotWidget.AvailableShots;
        Assert.Equal(ShotgunPowerupLayout.ShellSlots, shells.ShotIcons.Count);
        var powerup = (PlayerShotgunPowerup)game.Model.Player.Powerup;
        PlayerActions[] shots =
            [PlayerActions.PowerupShotgunBirdShotDefaultPunch, PlayerActions.PowerupShotgunBuckShotPunch, PlayerActions.PowerupShotgunSlugPunch];
        Assert.All(shots, shot => Assert.InRange(powerup.GetMaxLoadedShots(shot), 1, shells.ShotIcons.Count));

        shells.SetMaxLoadedShots(max);
        shells.SetLoadedShots(loaded, extraDamage: true);

        Assert.Equal(lit, shells.ShotIcons.Index().Where(icon => icon.Item.SceneObject.ActiveSelf).Select(icon => icon.Index));
    }
}
