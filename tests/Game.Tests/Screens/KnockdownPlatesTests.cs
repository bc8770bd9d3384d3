namespace NIRK.Ravok.Game.Tests;

public sealed class KnockdownPlatesTests
{
    /// <summary>Less than this of his head, arms and torso may lie under a plate: an edge touching his outline.</summary>
    private const double Touching = 0.03;

    /// <summary>The moments of a bout when a boxer is down or beaten, and the plate to get up or the sign of the result is up.</summary>
    private static readonly string[] s_moments = ["down", "count", "KO", "TKO", "Basic.GetUp.Task"];

    private static bool Shows(string exhibit) =>
        exhibit.StartsWith("hud/", StringComparison.Ordinal)
        || exhibit.StartsWith("screens/announcements-", StringComparison.Ordinal)
        || exhibit.StartsWith("screens/knockouts-", StringComparison.Ordinal)
        || exhibit.StartsWith("tutorial/", StringComparison.Ordinal);

    /// <summary>
    /// The plate that urges a floored player to get up, the count over him and the sign of a knockout keep his head, arms and torso
    /// in sight, whether he lies down or stands over a beaten enemy, and the sign stays whole inside the window: each moment looked
    /// at in each shape, the window dragged there live.
    /// </summary>
    [Fact]
    public void The_get_up_plate_the_count_and_the_knockout_sign_leave_the_players_boxer_in_sight_and_stay_whole()
    {
        var faults = new List<string>();
        foreach (var exhibit in GalleryVerb.AllExhibits().Where(exhibit => Shows(exhibit.Name)))
        {
            exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) =>
            {
                if (!s_moments.Contains(moment))
                {
                    return;
                }

                var home = game.World.Screen.Size;
                foreach (var size in CheckLayoutVerb.Sizes)
                {
                    game.World.Screen.Resize(size.Width, size.Height);
                    game.Host.Step(3);
                    foreach (var (name, plate) in Plates(game))
                    {
                        double hidden = PlayerInView.UpperBodyHiddenBy(game.World, plate);
                        if (hidden >= Touching)
                        {
                            faults.Add($"{exhibit.Name} {moment} {size}: {name} hides {hidden:P0} of his head and torso");
                        }
                    }

                    if (SignOutside(game) is { } outside)
                    {
                        faults.Add($"{exhibit.Name} {moment} {size}: the knockout sign reaches {outside:0} units out of the window");
                    }
                }

                game.World.Screen.Resize((int)home.X, (int)home.Y);
                game.Host.Step(3);
            }));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Over a floored player the plate to get up keeps clear of the enemy who stands over him at every window shape: beside her
    /// legs where the window is at least as wide as tall, and where a tall window leaves no room beside them, narrowed at its foot.
    /// </summary>
    [Fact]
    public void The_get_up_plate_stands_clear_of_the_standing_enemy_at_every_window_shape()
    {
        var faults = new List<string>();
        foreach (var exhibit in GalleryVerb.AllExhibits().Where(exhibit => Shows(exhibit.Name)))
        {
            exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) =>
            {
                if (moment is not ("down" or "count" or "Basic.GetUp.Task"))
                {
                    return;
                }

                var home = game.World.Screen.Size;
                foreach (var size in CheckLayoutVerb.Sizes)
                {
                    game.World.Screen.Resize(size.Width, size.Height);
                    game.Host.Step(3);
                    foreach (var (name, plate) in Plates(game).Where(plate => plate.Name == "the plate to get up"))
                    {
                        double hidden = PlayerInView.EnemyHiddenBy(game.World, plate);
                        if (hidden >= Touching)
                        {
                            faults.Add($"{exhibit.Name} {moment} {size}: {name} hides {hidden:P0} of the enemy");
                        }
                    }
                }

                game.World.Screen.Resize((int)home.X, (int)home.Y);
                game.Host.Step(3);
            }));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// In a wide window of a lesson by mouse the plate to get up rides over the get-up buttons' plate, a clear gap above its top and
    /// its right end in line with that plate's: it sat on the rim of the buttons' plate and reached past its right end. Each wide
    /// shape looked at, the window dragged there live.
    /// </summary>
    [Fact]
    public void The_get_up_plate_rides_a_clear_gap_over_the_buttons_plate_its_right_end_in_line()
    {
        var faults = new List<string>();
        var looked = 0;
        foreach (var exhibit in GalleryVerb.AllExhibits().Where(exhibit => exhibit.Name.StartsWith("tutorial/Pointer-", StringComparison.Ordinal)))
        {
            exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) =>
            {
                if (moment != "Basic.GetUp.Task")
                {
                    return;
                }

                var home = game.World.Screen.Size;
                foreach (var size in CheckLayoutVerb.Sizes.Where(size => size.Width > size.Height))
                {
                    game.World.Screen.Resize(size.Width, size.Height);
                    game.Host.Step(3);
                    foreach (var input in game.World.Scenes.FindAll<GetUpTouchInput>().Where(input => input.SceneObject.ActiveInHierarchy))
                    {
                        var prompt = input.Prompt.RectTransform;
                        var space = prompt.Parent!.Transform;
                        var (left, right) = (input.LeftButton.RectTransform.BoundsIn(space), input.RightButton.RectTransform.BoundsIn(space));
                        var buttons = Rect.FromMinMax(Vector2.Min(left.Min, right.Min), Vector2.Max(left.Max, right.Max));
                        var reach = (ButtonBuilding.PlateBorder - Vector2.One) / 2 * buttons.Size;
                        var (plateTop, plateRight) = (buttons.YMax + reach.Y, buttons.XMax + reach.X);
                        var plate = prompt.BoundsIn(space);
                        looked++;
                        if (plate.Y - plateTop < Theme.WideGap - 0.5f)
                        {
                            faults.Add($"{exhibit.Name} {size}: the plate to get up stands {plate.Y - plateTop:0.0} over the buttons' plate");
                        }

                        if (MathF.Abs(plate.XMax - plateRight) > 0.5f)
                        {
                            faults.Add($"{exhibit.Name} {size}: the plate to get up ends {plate.XMax - plateRight:0.0} right of the buttons' plate");
                        }
                    }
                }

                game.World.Screen.Resize((int)home.X, (int)home.Y);
                game.Host.Step(3);
            }));
        }

        Assert.True(looked > 0, "no plate to get up over the buttons was looked at");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A tall window has the knockout sign on the floor in front of a floored loser, clear of the enemy who stands over him rather
    /// than over her legs: centred below him where a window twice as tall as wide, or taller, leaves it the room there, and else
    /// in the corner beside his head and torso.
    /// </summary>
    [Fact]
    public void The_knockout_sign_over_a_floored_loser_keeps_off_the_standing_enemy_in_tall_windows()
    {
        var faults = new List<string>();
        foreach (var exhibit in GalleryVerb.AllExhibits().Where(exhibit => exhibit.Name.StartsWith("screens/knockouts-player-floored-", StringComparison.Ordinal)))
        {
            exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) =>
            {
                if (moment != "KO")
                {
                    return;
                }

                var home = game.World.Screen.Size;
                foreach (var size in CheckLayoutVerb.Sizes.Where(size => size.Height > size.Width))
                {
                    game.World.Screen.Resize(size.Width, size.Height);
                    game.Host.Step(3);
                    double hidden = Blast(game) is { } blast ? PlayerInView.EnemyHiddenBy(game.World, blast) : 0;
                    if (hidden >= Touching)
                    {
                        faults.Add($"{exhibit.Name} {moment} {size}: the knockout sign hides {hidden:P0} of the enemy");
                    }

                    if (size.Height >= 2 * size.Width && OffCentre(game) is { } off)
                    {
                        faults.Add($"{exhibit.Name} {moment} {size}: the knockout sign stands {off:0} units off the middle");
                    }
                }

                game.World.Screen.Resize((int)home.X, (int)home.Y);
                game.Host.Step(3);
            }));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A tall window has the knockout sign over a beaten enemy centred on the floor in front of the winner, who has stepped aside
    /// from the loser's face, and clear of all of his boxer, his feet too.
    /// </summary>
    [Fact]
    public void The_knockout_sign_over_a_beaten_enemy_stands_centred_below_the_winner_in_tall_windows()
    {
        var faults = new List<string>();
        foreach (var exhibit in GalleryVerb.AllExhibits().Where(exhibit => exhibit.Name.StartsWith("screens/announcements-", StringComparison.Ordinal)
            || exhibit.Name.StartsWith("screens/knockouts-left-hand-", StringComparison.Ordinal)))
        {
            exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) =>
            {
                if (moment is not ("KO" or "TKO"))
                {
                    return;
                }

                var home = game.World.Screen.Size;
                foreach (var size in CheckLayoutVerb.Sizes.Where(size => size.Height > size.Width))
                {
                    game.World.Screen.Resize(size.Width, size.Height);
                    game.Host.Step(3);
                    double hidden = Blast(game) is { } blast ? PlayerInView.HiddenBy(game.World, blast) : 0;
                    if (hidden >= Touching)
                    {
                        faults.Add($"{exhibit.Name} {moment} {size}: the knockout sign hides {hidden:P0} of the player's boxer");
                    }

                    if (OffCentre(game) is { } off)
                    {
                        faults.Add($"{exhibit.Name} {moment} {size}: the knockout sign stands {off:0} units off the middle");
                    }
                }

                game.World.Screen.Resize((int)home.X, (int)home.Y);
                game.Host.Step(3);
            }));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>How far the knockout sign's middle stands from the window's, across, if it is up and more than half a unit.</summary>
    private static float? OffCentre(GameDriver game)
    {
        if (Blast(game) is not { } blast)
        {
            return null;
        }

        var window = game.View.CountdownFX.Sign.RectTransform.Parent!;
        float off = MathF.Abs(blast.BoundsIn(window.Transform).Centre.X - window.Rect.Centre.X);
        return off > 0.5f ? off : null;
    }

    private static IEnumerable<(string Name, RectTransform Plate)> Plates(GameDriver game)
    {
        foreach (var prompt in game.World.Scenes.FindAll<MashPrompt>())
        {
            if (prompt.SceneObject.ActiveInHierarchy && prompt.RectTransform.AnchoredY == prompt.ShownY)
            {
                yield return ("the plate to get up", prompt.RectTransform);
            }
        }

        if (Blast(game) is { } blast)
        {
            yield return ("the knockout sign", blast);
        }

        foreach (var spot in game.World.Scenes.FindAll<CountSpot>())
        {
            if (spot.SceneObject.Children[0] is { ActiveInHierarchy: true } count)
            {
                yield return ("the count", count.RectTransform);
            }
        }
    }

    /// <summary>How far the knockout sign's blast reaches past the window's sides or foot, if it is up and does.</summary>
    private static float? SignOutside(GameDriver game)
    {
        if (Blast(game) is not { } blast)
        {
            return null;
        }

        var window = game.View.CountdownFX.Sign.RectTransform.Parent!;
        var bounds = blast.BoundsIn(window.Transform);
        var room = window.Rect;
        float outside = MathF.Max(MathF.Max(room.X - bounds.X, bounds.XMax - room.XMax), room.Y - bounds.Y);
        return outside > 0.5f ? outside : null;
    }

    /// <summary>The knockout sign's blast, the widest of it, while the sign is up.</summary>
    private static RectTransform? Blast(GameDriver game) =>
        game.View.CountdownFX.Sign.SceneObject.Children[0].Children[0] is { ActiveInHierarchy: true } blast ? blast.RectTransform : null;
}
