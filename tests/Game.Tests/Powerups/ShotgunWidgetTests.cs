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
    /// At every shape the two boxes stand alike on either side of the player, with room beside him: no nearer than in a tall window.
    /// Where a wide window is narrow, as a square one is, they once crowded in against him, squeezed between him and the controls.
    /// </summary>
    [Theory]
    [InlineData(720, 720, false)]
    [InlineData(720, 720, true)]
    [InlineData(1024, 768, true)]
    [InlineData(1280, 720, false)]
    [InlineData(720, 1280, true)]
    public void Ammo_boxes_stand_mirrored_with_room_beside_the_player_at_every_shape(int width, int height, bool gestures)
    {
        const float LeastAside = 88;
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Shotgun) { Gestures = gestures }).StartFight();
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);
        var widget = (ShotgunPowerupWidget)game.View.HUD.InputsView.Powerup!.Widget;
        var canvas = widget.SceneObject.GetInParents<Canvas>()!;
        float middle = canvas.RectTransform.Rect.Centre.X;

        float left = middle - Centre(widget.LeftPickupWidget).X;
        float right = Centre(widget.RightPickupWidget).X - middle;
        Assert.Equal(left, right, 0.5f);
        Assert.True(left >= LeastAside - 0.5f, $"{left} units aside");
        Assert.Equal(Centre(widget.LeftPickupWidget).Y, Centre(widget.RightPickupWidget).Y, 0.5f);
        game.ThrowIfErrors();

        Vector2 Centre(ShotgunPickupWidget pickup) => pickup.RectTransform.BoundsIn(canvas.Transform).Centre;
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
