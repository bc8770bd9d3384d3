namespace NIRK.Ravok.Game.Tests;

/// <summary>A Blitz card shut while the lanes run, as the player sees it.</summary>
public sealed class ShutCardTests
{
    /// <summary>
    /// Each card that steps aside while the lanes run shuts over its key plate with a face of its own: the face fills the room of
    /// the plate in sight, takes no room beyond the plate and the card's own title strip, and the card's name shows once on it.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(720, 720)]
    [InlineData(600, 800)]
    [InlineData(720, 1280)]
    public void A_card_shut_over_its_key_plate_fills_the_plate_and_shows_its_name_once(int width, int height)
    {
        using var game = new GameDriver(portrait: height > width);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Blitz)).StartFight();
        var blitz = (PlayerBlitzPowerup)game.Model.Player.Powerup;
        new BotPlay(game, Device.Keyboard).Until(() => blitz.OnPowerPhase);
        game.Host.Run(RavokPowerupWidget.StepAsideSeconds + 0.05f);
        Assert.True(blitz.OnPowerPhase, "the lanes were over before the cards had shut");

        var widget = game.View.HUD.InputsView.Powerup!.Widget;
        var ui = widget.SceneObject.GetInParents<Canvas>()!.Transform;
        var (shut, faults) = (0, new List<string>());
        foreach (var container in widget.PunchContainers)
        {
            var parts = container.SceneObject.Children;
            if (SeenAlpha.Of(parts.Single(part => part.Name == "Bay")) > 0.01f)
            {
                continue;
            }

            shut++;
            var lid = parts.Single(part => part.Name == "Lid");
            var plate = parts.Single(part => part.Name is "KeyPlate" or "ShortKeyPlate" && part.ActiveInHierarchy).RectTransform.BoundsIn(ui);
            var room = container.SceneObject.GetAllInChildren<Image>().FirstOrDefault(image => image.SceneObject.Name == "TitleStrip" && image.SceneObject.ActiveInHierarchy) is { } strip
                ? Rect.FromMinMax(plate.Min, Vector2.Max(plate.Max, strip.RectTransform.BoundsIn(ui).Max))
                : plate;
            var face = lid.RectTransform.BoundsIn(ui);
            if (SeenAlpha.Of(lid) < 0.99f || !Within(plate, face) || !Within(face, room))
            {
                faults.Add($"{container.SceneObject.Name}: the shut face at {face}, seen at {SeenAlpha.Of(lid):F2}, over its plate at {plate}");
            }

            var names = container.SceneObject.GetAllInChildren<TextLabel>()
                .Where(label => label.Text.Length > 0 && SeenAlpha.Of(label.SceneObject) > 0.5f && LettersOnCanvas.Of(label, ui) is { } letters && Within(letters, face))
                .Select(label => label.Text).ToArray();
            if (names.Length != 1)
            {
                faults.Add($"{container.SceneObject.Name}: the shut face showed the names [{string.Join(", ", names)}]");
            }
        }

        Assert.True(shut > 0, $"at {width}x{height} no card shut while the lanes ran");
        Assert.True(faults.Count == 0, $"at {width}x{height}:\n{string.Join('\n', faults)}");
        game.ThrowIfErrors();
    }

    /// <summary>Whether the inner rectangle lies inside the outer one, to a hundredth of a unit.</summary>
    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.01f && inner.Y >= outer.Y - 0.01f && inner.XMax <= outer.XMax + 0.01f && inner.YMax <= outer.YMax + 0.01f;
}
