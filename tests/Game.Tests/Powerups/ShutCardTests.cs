namespace NIRK.Ravok.Game.Tests;

/// <summary>A Blitz card shut while the lanes run, as the player sees it.</summary>
public sealed class ShutCardTests
{
    /// <summary>
    /// Each card that steps aside while the lanes run in an upright window shuts over its key plate, or its round button, with a
    /// face of its own: the face covers the whole of the plate or button in sight, over a plate takes no room beyond it, or beyond
    /// the card's own room over a tall window's short plate, and the card's name shows once on it.
    /// </summary>
    [Theory]
    [InlineData(600, 800, Device.Keyboard)]
    [InlineData(720, 1280, Device.Keyboard)]
    [InlineData(600, 800, Device.Pointer)]
    [InlineData(720, 1280, Device.Pointer)]
    public void A_shut_card_covers_its_control_and_shows_its_name_once(int width, int height, Device device)
    {
        using var game = new GameDriver(portrait: height > width);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Blitz) { Gestures = device == Device.Pointer }).StartFight();
        var blitz = (PlayerBlitzPowerup)game.Model.Player.Powerup;
        new BotPlay(game, device).Until(() => blitz.OnPowerPhase);
        game.Host.Run(RavokPowerupWidget.StepAsideSeconds + 0.05f);
        Assert.True(blitz.OnPowerPhase, "the lanes were over before the cards had shut");
        var (shut, faults) = ShutFaults(game, device);
        Assert.True(shut > 0, $"at {width}x{height} with the {device} no card shut while the lanes ran");
        Assert.True(faults.Count == 0, $"at {width}x{height} with the {device}:\n{string.Join('\n', faults)}");
        game.ThrowIfErrors();
    }

    /// <summary>
    /// A window dragged from 16:9, where no card shuts, from shape to shape while the lanes run shows at once what a bout started
    /// at each would: in an upright one the shut cards, whole over their controls, and in a wide or square one every card in
    /// sight, none shut.
    /// </summary>
    [Theory]
    [InlineData(Device.Keyboard, new[] { 720, 720, 720, 1280, 1024, 768, 600, 800 })]
    [InlineData(Device.Pointer, new[] { 600, 800, 1024, 768, 720, 1280, 720, 720 })]
    public void A_window_dragged_during_the_lanes_shows_the_shut_cards_whole_at_once(Device device, int[] shapes)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(1280, 720);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Blitz) { Gestures = device == Device.Pointer }).StartFight();
        var blitz = (PlayerBlitzPowerup)game.Model.Player.Powerup;
        new BotPlay(game, device).Until(() => blitz.OnPowerPhase);
        game.Host.Run(RavokPowerupWidget.StepAsideSeconds + 0.05f);
        for (int i = 0; i < shapes.Length; i += 2)
        {
            var (width, height) = (shapes[i], shapes[i + 1]);
            game.World.Screen.Resize(width, height);
            game.Host.Step(2);
            Assert.True(blitz.OnPowerPhase, "the lanes were over before the window had been dragged through its shapes");
            var (shut, faults) = ShutFaults(game, device);
            var bays = game.View.HUD.InputsView.Powerup!.Widget.PunchContainers.Select(container => container.SceneObject.Children.Single(part => part.Name == "Bay"));
            int faded = bays.Count(bay => SeenAlpha.Of(bay) < 0.99f);
            Assert.True(
                height > width ? shut > 0 && faults.Count == 0 : faded == 0,
                $"dragged to {width}x{height} with the {device}, {shut} cards shut and {faded} not whole:\n{string.Join('\n', faults)}");
        }

        game.ThrowIfErrors();
    }

    /// <summary>
    /// A card that shuts as the lanes start rolls its face down over its control as a shutter: in every frame of its way the face
    /// is either solid or not drawn, never seen through with the control under it, and part of the way it covers part of its room,
    /// from the top down.
    /// </summary>
    [Theory]
    [InlineData(600, 800, Device.Pointer)]
    [InlineData(720, 1280, Device.Keyboard)]
    public void A_card_shutting_rolls_its_face_down_solid(int width, int height, Device device)
    {
        using var game = new GameDriver(portrait: true);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Blitz) { Gestures = device == Device.Pointer }).StartFight();
        var blitz = (PlayerBlitzPowerup)game.Model.Player.Powerup;
        new BotPlay(game, device).Until(() => blitz.OnPowerPhase);
        var widget = game.View.HUD.InputsView.Powerup!.Widget;
        var ui = widget.SceneObject.GetInParents<Canvas>()!.Transform;
        var lids = widget.PunchContainers.Select(container => container.SceneObject.Children.Single(part => part.Name == "Lid")).ToArray();
        var (seenThrough, partly) = (new List<string>(), 0);
        for (int frame = 0; frame < 40; frame++)
        {
            game.Host.Step(1);
            foreach (var lid in lids.Where(lid => lid.ActiveInHierarchy))
            {
                float alpha = SeenAlpha.Of(lid);
                if (alpha is > 0.01f and < 0.99f)
                {
                    seenThrough.Add($"frame {frame}: {lid.Parent!.Name}'s face seen at {alpha:F2}");
                }

                var room = lid.RectTransform.BoundsIn(ui);
                var face = lid.Children.Single(part => part.Name == "Roll").RectTransform.BoundsIn(ui).Intersect(room);
                bool fromTop = face.IsEmpty || MathF.Abs(face.YMax - room.YMax) < 0.01f || MathF.Abs(face.Y - room.Y) < 0.01f;
                float covered = face.IsEmpty ? 0 : face.Height / room.Height;
                partly += alpha > 0.99f && covered is > 0.05f and < 0.95f && fromTop ? 1 : 0;
            }
        }

        Assert.True(seenThrough.Count == 0, string.Join('\n', seenThrough));
        Assert.True(partly > 0, $"at {width}x{height} with the {device} no face was seen on its way down");
        game.ThrowIfErrors();
    }

    /// <summary>How many cards are shut this frame, and what is wrong with the faces of those shut.</summary>
    private static (int Shut, List<string> Faults) ShutFaults(GameDriver game, Device device)
    {
        var powerup = game.View.HUD.InputsView.Powerup!;
        var widget = powerup.Widget;
        var ui = widget.SceneObject.GetInParents<Canvas>()!.Transform;
        var (shut, faults) = (0, new List<string>());
        foreach (var (container, control) in widget.PunchContainers.Zip(Enum.GetValues<PowerupControl>()))
        {
            var parts = container.SceneObject.Children;
            if (SeenAlpha.Of(parts.Single(part => part.Name == "Bay")) > 0.01f)
            {
                continue;
            }

            shut++;
            var lid = parts.Single(part => part.Name == "Lid");
            var plate = device == Device.Pointer
                ? powerup.CurrentTouch.ButtonOf(control).RectTransform.BoundsIn(ui)
                : parts.Single(part => part.Name is "KeyPlate" or "ShortKeyPlate" && part.ActiveInHierarchy).RectTransform.BoundsIn(ui);
            // Over a short key plate the face stands in the card's own room, where its read-out has faded: cut down to the plate and
            // its title strip, it had no room for the card's icon.
            var room = device == Device.Pointer ? (Rect?)null
                : parts.Any(part => part.Name == "ShortKeyPlate" && part.ActiveInHierarchy) ? container.BoundsIn(ui) : plate;
            var face = lid.RectTransform.BoundsIn(ui);
            if (SeenAlpha.Of(lid) < 0.99f || !Within(plate, face) || (room is { } own && !Within(face, own)))
            {
                faults.Add($"{container.SceneObject.Name}: the shut face at {face}, seen at {SeenAlpha.Of(lid):F2}, over its control at {plate}");
            }

            var names = container.SceneObject.GetAllInChildren<TextLabel>()
                .Where(label => label.Text.Length > 0 && SeenAlpha.Of(label.SceneObject) > 0.5f && LettersOnCanvas.Of(label, ui) is { } letters && Within(letters, face))
                .Select(label => label.Text).ToArray();
            if (names.Length != 1)
            {
                faults.Add($"{container.SceneObject.Name}: the shut face showed the names [{string.Join(", ", names)}]");
            }
        }

        return (shut, faults);
    }

    /// <summary>Whether the inner rectangle lies inside the outer one, to a hundredth of a unit.</summary>
    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.01f && inner.Y >= outer.Y - 0.01f && inner.XMax <= outer.XMax + 0.01f && inner.YMax <= outer.YMax + 0.01f;
}
