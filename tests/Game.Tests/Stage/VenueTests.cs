namespace NIRK.Ravok.Game.Tests;

public sealed class VenueTests
{
    [Fact]
    public void The_floor_runs_to_the_bottom_of_a_tall_window_while_the_camera_follows_a_knockdown()
    {
        var exhibit = GalleryVerb.AllExhibits().Single(exhibit => exhibit.Name == "screens/whole-bout-landscape");
        var bare = new List<string>();
        exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) =>
        {
            if (moment is not ("count" or "knockout"))
            {
                return;
            }

            game.World.Screen.Resize(1080, 2340);
            game.Host.Step(3);
            var floor = game.View.VenueView.RingFloor;
            float nearEdge = floor.Mesh!.Vertices.Min(corner => floor.Transform.TransformPoint(corner).Z);
            foreach (float across in (float[])[0, 0.5f, 1])
            {
                var ray = game.View.CameraView.Camera.ViewportPointToRay(new Vector2(across, 0));
                var ground = ray.GetPoint(-ray.Origin.Y / ray.Direction.Y);
                if (ground.Z < nearEdge)
                {
                    bare.Add($"{moment} at {across}: the picture's foot meets the ground at {ground.Z:0.00} m, the floor ends at {nearEdge:0.00} m");
                }
            }
        }));

        Assert.Empty(bare);
    }

    [Fact]
    public void Words_on_the_scenery_show_only_where_the_fight_picture_holds_them_whole_and_clear_of_the_hud_and_follow_a_live_resize()
    {
        (int Width, int Height)[] sizes = [(1920, 1080), (720, 1280), (1024, 768), (720, 720), (600, 800), (1280, 720)];
        using var game = new GameDriver();
        var wrong = new List<string>();
        var hidden = new HashSet<string>();
        foreach (var (group, id) in new[]
        {
            (RavokTournamentGroups.Local, 1), (RavokTournamentGroups.Local, 4), (RavokTournamentGroups.National, 2),
            (RavokTournamentGroups.National, 3), (RavokTournamentGroups.Exhibition, 0),
        })
        {
            game.World.Screen.Resize(1920, 1080);
            game.Load(new BoutChoice { Group = group, TournamentId = id }).StartFight();
            game.Host.Run(1);
            var venue = game.World.Resources.Load<VenueDescriptor>($"Venues/{group}.{id}");
            var words = game.View.VenueView.SceneObject.Require<SceneryWords>();
            var camera = game.View.CameraView.Camera;
            Assert.NotEmpty(words.Pieces);
            foreach (var (width, height) in sizes)
            {
                game.World.Screen.Resize(width, height);
                game.Host.Step(HudSettlingFrames);
                string at = $"{group}.{id} at {width}x{height}";
                bool logoShown = game.View.VenueView.RingFloor.SharedMaterial!.GetTexture(MaterialProperty.Logo) == venue.Logo;
                Check($"{at}, the logo's words", logoShown, Whole(camera, SceneryWords.LogoWords()));
                for (int i = 0; i < words.Pieces.Count; i++)
                {
                    var corners = words.Pieces[i].Corners;
                    Check($"{at}, sign {i}", !words.Pieces[i].Cover.Enabled, Whole(camera, corners) && HudOver(game, corners) is null);
                }

                void Check(string what, bool shown, bool whole)
                {
                    if (shown != whole)
                    {
                        wrong.Add($"{what} is {(shown ? "shown" : "left out")}, though the picture holds it {(whole ? "whole" : "cut")}");
                    }

                    if (!shown)
                    {
                        hidden.Add($"{width}x{height}");
                    }
                }
            }
        }

        Assert.Empty(wrong);
        // The wide fight picture leaves out only the studio's outer monitors, which lie past its edges until a knockdown draws it back.
        Assert.Equal(["1024x768", "1280x720", "1920x1080", "600x800", "720x1280", "720x720"], hidden.Order());
        game.ThrowIfErrors();

        static bool Whole(Camera camera, IEnumerable<Vector3> corners) => InPicture(camera, corners);
    }

    /// <summary>
    /// The studio's signs stand high beside the stopwatch, by the HUD's portraits in a window not much wider than tall, the more so
    /// in the bouts whose camera stands nearer, as Deuce's, and while a special moves the camera and the portraits, as Rex Marquee's
    /// rehearsal does; the gym's posters are pinned up beside its portrait. Wherever the halls' signs are shown, at every window shape
    /// and every moment of the bout, they are seen whole.
    /// </summary>
    [Theory]
    [InlineData("specials/enemy_003-buttons-landscape")]
    [InlineData("specials/enemy_005-buttons-landscape")]
    [InlineData("specials/enemy_008-buttons-landscape")]
    [InlineData("hud/keys-landscape")]
    [InlineData("venues/Local-1-landscape")]
    [InlineData("venues/Local-4-landscape")]
    [InlineData("venues/National-1-landscape")]
    [InlineData("venues/National-2-landscape")]
    [InlineData("venues/National-3-landscape")]
    [InlineData("venues/National-4-landscape")]
    public void A_sign_on_the_wall_is_shown_only_whole_and_clear_of_the_hud(string name)
    {
        var sizes = CheckLayoutVerb.Sizes;
        var exhibit = GalleryVerb.AllExhibits().Single(exhibit => exhibit.Name == name);
        var wrong = new List<string>();
        var shownAt = new HashSet<string>();
        exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) =>
        {
            var words = game.View.VenueView.SceneObject.Require<SceneryWords>();
            foreach (var (width, height) in sizes)
            {
                game.World.Screen.Resize(width, height);
                game.Host.Step(HudSettlingFrames);
                foreach (var (piece, i) in words.Pieces.Select((piece, i) => (piece, i)).Where(sign => !sign.piece.Cover.Enabled))
                {
                    string at = $"{moment} at {width}x{height}: sign {i}";
                    if (!InPicture(game.View.CameraView.Camera, piece.Corners))
                    {
                        wrong.Add($"{at} is shown, though the picture cuts it");
                    }
                    else if (HudOver(game, piece.Corners) is { } over)
                    {
                        wrong.Add($"{at} is shown, though {over} lies over it");
                    }
                    else
                    {
                        shownAt.Add($"{width}x{height}");
                    }
                }
            }

            game.World.Screen.Resize(1920, 1080);
            game.Host.Step(HudSettlingFrames);
        }));

        Assert.Empty(wrong);
        Assert.Contains("1920x1080", shownAt);
    }

    /// <summary>
    /// The Lightning round's lanes, their grades and its dizzy bar, and the Blitz's lanes and their charge bar, drop in under the
    /// clock in front of the studio's signs, which a wide window shows beside the stopwatch: the ends of the signs peeked out past
    /// the panels, sliced to a few letters. Wherever a sign is shown, at every window shape and every moment of the exhibit, none
    /// of these in view lies over its words; and some moment has one standing where a sign would be, in front of the bare wall.
    /// </summary>
    [Theory]
    [InlineData("specials/enemy_002-buttons-landscape")]
    [InlineData("specials/enemy_002-gestures-portrait")]
    [InlineData("powerups/Blitz-buttons-landscape")]
    public void A_sign_is_shown_only_clear_of_the_panels_dropped_in_under_the_clock(string name)
    {
        var exhibit = GalleryVerb.AllExhibits().Single(exhibit => exhibit.Name == name);
        var wrong = new List<string>();
        int standInFront = 0;
        exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) =>
        {
            var words = game.View.VenueView.SceneObject.Require<SceneryWords>();
            var camera = game.View.CameraView.Camera;
            foreach (var (width, height) in CheckLayoutVerb.Sizes)
            {
                game.World.Screen.Resize(width, height);
                game.Host.Step(HudSettlingFrames);
                var panels = PanelsUnderClock(game).ToList();
                foreach (var (piece, i) in words.Pieces.Select((piece, i) => (piece, i)))
                {
                    var sign = Seen(camera, piece.Corners);
                    var over = panels.Where(panel => panel.Share.Intersect(sign) is { Width: > 0.001f, Height: > 0.001f }).Select(panel => panel.Name).ToList();
                    if (piece.Cover.Enabled)
                    {
                        standInFront += over.Count > 0 && InPicture(camera, piece.Corners) ? 1 : 0;
                    }
                    else if (over.Count > 0)
                    {
                        wrong.Add($"{moment} at {width}x{height}: sign {i} at {sign} is shown, though {string.Join(", ", over)} lie over it");
                    }
                }
            }

            game.World.Screen.Resize(1920, 1080);
            game.Host.Step(HudSettlingFrames);
        }));

        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
        Assert.True(standInFront > 0, "no panel stood where a sign would be at any moment or size");
    }

    /// <summary>What of the panels under the clock is in view, in shares of the HUD's canvas: the part inside every clip above each.</summary>
    private static IEnumerable<(string Name, Rect Share)> PanelsUnderClock(GameDriver game)
    {
        var canvas = game.View.HUD.SceneObject.GetInParents<Canvas>()!;
        var whole = canvas.RectTransform.Rect;
        var widgets = game.View.HUD.RavokSpecialWidgets;
        var blitz = game.View.HUD.InputsView.BlitzPowerup;
        RectTransform[] parts =
        [
            widgets.LightningSpecial.LightningParent,
            .. widgets.LightningSpecial.Lanes.SelectMany(lane => lane.ConsumptionsParent.GetAllInChildren<LightningSpecialArrowConsumption>())
                .Where(grade => grade.ScoreImage.Alpha > 0.05f).Select(grade => grade.ScoreImage.RectTransform),
            widgets.LightningSpecialDizzy.LightningParent,
            .. blitz.IsValueCreated ? (RectTransform[])[blitz.Value.TimingWidget.RectTransform, blitz.Value.HardPunchChargeWidget.RectTransform] : [],
        ];
        foreach (var part in parts.Where(part => part.SceneObject.ActiveInHierarchy))
        {
            var seen = part.BoundsIn(canvas.Transform);
            for (var clip = part.SceneObject.Parent; clip is not null; clip = clip.Parent)
            {
                seen = clip.Get<RectClip>() is { Enabled: true } ? seen.Intersect(clip.RectTransform.BoundsIn(canvas.Transform)) : seen;
            }

            if (!seen.IsEmpty)
            {
                yield return (part.SceneObject.Name, new Rect(
                    (seen.X - whole.X) / whole.Width, (seen.Y - whole.Y) / whole.Height, seen.Width / whole.Width, seen.Height / whole.Height));
            }
        }
    }

    /// <summary>
    /// The forum's name runs along the frieze over its colonnade, high in the picture of a tall window, where the clock and the life
    /// bars lie across it: its letters peeked out in fragments between them. It gives way to the bare frieze there.
    /// </summary>
    [Fact]
    public void The_forum_s_name_gives_way_to_the_bare_frieze_where_the_hud_lies_over_it()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_009) { Group = RavokTournamentGroups.World, TournamentId = 1 })
            .StartFight();
        game.World.Screen.Resize(1080, 2340);
        game.Host.Step(HudSettlingFrames);
        var words = game.View.VenueView.SceneObject.Require<SceneryWords>();

        Assert.NotEmpty(words.Pieces);
        Assert.All(words.Pieces, piece => Assert.True(piece.Cover.Enabled, $"{HudOver(game, piece.Corners)} lies over a sign that is shown"));
        game.ThrowIfErrors();
    }

    /// <summary>
    /// The studio's monitors hang beside the signs, where a window four wide by three high puts the HUD's portraits: the foot of a
    /// test card peeked out under each frame as a strip of colour bars. A monitor the HUD lies over gives way to the bare wall, in
    /// such a window and after a live drag into one, while a wide window shows the monitors beside the portraits.
    /// </summary>
    [Fact]
    public void The_studio_s_monitors_give_way_to_the_wall_where_a_portrait_lies_over_them()
    {
        using var game = new GameDriver().Load(new BoutChoice()).StartFight();
        var words = game.View.VenueView.SceneObject.Require<SceneryWords>();
        var camera = game.View.CameraView.Camera;
        var seen = new List<string>();
        foreach (var (width, height) in new[] { (1024, 768), (1920, 1080), (800, 600), (1280, 720) })
        {
            game.World.Screen.Resize(width, height);
            game.Host.Step(HudSettlingFrames);
            var shown = words.Pieces.Where(piece => !piece.Cover.Enabled).ToList();
            int broken = shown.Count(piece => !InPicture(camera, piece.Corners) || HudOver(game, piece.Corners) is not null);
            seen.Add($"{width}x{height}: {shown.Count} of {words.Pieces.Count} shown, {broken} of them cut or under the hud");
        }

        // The two signs, and the two inner monitors where the picture holds them whole beside the portraits; the outer two lie
        // past the picture's edges.
        Assert.Equal(
            ["1024x768: 2 of 6 shown, 0 of them cut or under the hud", "1920x1080: 4 of 6 shown, 0 of them cut or under the hud",
                "800x600: 2 of 6 shown, 0 of them cut or under the hud", "1280x720: 4 of 6 shown, 0 of them cut or under the hud"],
            seen);
        game.ThrowIfErrors();
    }

    /// <summary>
    /// The boards along the halls of the Civic Arena and the Frost Bowl run on past the picture's edges, wide or narrow: a board that
    /// the fight picture cuts is shown bare, and those it holds whole keep their slogans.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_board_that_the_picture_cuts_is_shown_bare_and_the_whole_ones_keep_their_slogans(int id)
    {
        using var game = new GameDriver();
        game.Load(new BoutChoice { Group = RavokTournamentGroups.National, TournamentId = id }).StartFight();
        game.Host.Run(1);
        var words = game.View.VenueView.SceneObject.Require<SceneryWords>();
        var camera = game.View.CameraView.Camera;
        // A tall window holds only the middle board whole, which bears no slogan.
        foreach (var (width, height, slogans) in new[] { (1920, 1080, true), (720, 1280, false) })
        {
            game.World.Screen.Resize(width, height);
            game.Host.Step(3);
            Assert.Contains(words.Pieces, piece => piece.Cover.Enabled);
            Assert.Equal(slogans, words.Pieces.Any(piece => !piece.Cover.Enabled));
            Assert.All(words.Pieces, piece => Assert.Equal(!InPicture(camera, piece.Corners) || HudOver(game, piece.Corners) is not null, piece.Cover.Enabled));
        }

        game.ThrowIfErrors();
    }

    /// <summary>
    /// The living crowd sits in front of the hall's wall, and a cheering fan's arms and held-up sign reach higher than a seated
    /// head: the Civic Arena's hoardings read broken behind them once the camera swung round at the end of a bout. No spectator,
    /// in any pose of any of his cheers, reaches over the words of a sign that is shown, in the fight's picture of every hall that
    /// has them and through the camera's moves of a whole bout, at every window shape.
    /// </summary>
    [Theory]
    [InlineData("venues/Local-1-landscape")]
    [InlineData("venues/Local-4-landscape")]
    [InlineData("venues/National-1-landscape")]
    [InlineData("venues/National-4-landscape")]
    [InlineData("venues/Exhibition-0-landscape")]
    [InlineData("ring/win-landscape")]
    [InlineData("screens/knockouts-left-hand-landscape")]
    public void No_one_in_the_crowd_reaches_over_the_words_of_a_sign_that_is_shown(string name)
    {
        var sizes = CheckLayoutVerb.Sizes;
        var exhibit = GalleryVerb.AllExhibits().Single(exhibit => exhibit.Name == name);
        var wrong = new List<string>();
        int signsSeen = 0;
        exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) =>
        {
            var words = game.View.VenueView.SceneObject.Require<SceneryWords>();
            var camera = game.View.CameraView.Camera;
            var reach = new CrowdReach(game.View.VenueView.Audience);
            foreach (var (width, height) in sizes)
            {
                game.World.Screen.Resize(width, height);
                game.Host.Step(HudSettlingFrames);
                float touch = 0.25f / camera.TargetTexture!.Height;
                foreach (var (piece, i) in words.Pieces.Select((piece, i) => (piece, i)).Where(sign => !sign.piece.Cover.Enabled))
                {
                    signsSeen++;
                    var sign = Seen(camera, piece.Corners);
                    if (reach.Over(camera, sign, touch) is ({ } fan, var rise))
                    {
                        wrong.Add($"{moment} at {width}x{height}: {fan} rises {rise:0.00} of the height of sign {i}'s words over their foot");
                    }
                }
            }

            game.World.Screen.Resize(1920, 1080);
            game.Host.Step(HudSettlingFrames);
        }));

        Assert.True(signsSeen > 0, "no sign was shown at any size");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Distinct()));
    }

    [Fact]
    public void The_floor_s_words_and_the_boards_by_the_ring_show_only_while_the_picture_holds_them_whole_and_no_control_lies_over_them()
    {
        (int Width, int Height)[] sizes = [(1920, 1080), (1024, 768), (800, 600), (720, 720), (600, 1000), (720, 1280)];
        var wrong = new List<string>();
        var shownAt = new HashSet<string>();
        var underControlsAt = new HashSet<string>();
        var nameGaveWayIn = new HashSet<string>();
        var logoUnderControlsAt = new HashSet<string>();
        var logoShownIn = new HashSet<string>();
        var boardsShownAt = new HashSet<string>();
        var boardsBareAt = new HashSet<string>();
        string[] exhibits =
        [
            "ring/win-landscape", "tutorial/Keyboard-landscape", "hud/gestures-landscape", "powerups/Super-buttons-landscape",
            "specials/enemy_005-buttons-portrait", "screens/knockouts-player-floored-landscape", "specials/enemy_004-buttons-landscape",
            "specials/enemy_006-buttons-portrait", "alongside/enemy_010-Blitz-buttons",
        ];
        foreach (string name in exhibits)
        {
            var exhibit = GalleryVerb.AllExhibits().Single(exhibit => exhibit.Name == name);
            exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) =>
            {
                var words = game.View.VenueView.SceneObject.Require<SceneryWords>();
                var floor = game.View.VenueView.RingFloor.SharedMaterial!;
                foreach (var (width, height) in sizes)
                {
                    game.World.Screen.Resize(width, height);
                    game.Host.Step(3);
                    bool shown = floor.GetTexture(MaterialProperty.Palette) == words.FloorPattern;
                    bool whole = InPicture(game.View.CameraView.Camera, SceneryWords.NearName());
                    string? over = HudOver(game, SceneryWords.NearName(), InFront(game), SceneryWords.LeastCutAlong, SceneryWords.LeastCutAcross);
                    if (shown && (!whole || over is not null))
                    {
                        wrong.Add($"{name} {moment} at {width}x{height}: the name is shown, though {(whole ? over + " lies over it" : "the picture cuts it")}");
                    }

                    if (whole && over is not null && !shown)
                    {
                        underControlsAt.Add($"{width}x{height}");
                        nameGaveWayIn.Add($"{name} {moment} at {width}x{height}");
                    }

                    bool logo = floor.GetTexture(MaterialProperty.Logo) == words.Logo;
                    string? overLogo = HudOver(game, SceneryWords.LogoWords(), InFront(game), SceneryWords.LeastCutAlong, SceneryWords.LeastCutAcross);
                    if (logo && overLogo is not null)
                    {
                        wrong.Add($"{name} {moment} at {width}x{height}: the logo's words are shown, though {overLogo} lies over them");
                    }

                    if (logo)
                    {
                        logoShownIn.Add($"{name} at {width}x{height}");
                    }

                    if (!logo && overLogo is not null && InPicture(game.View.CameraView.Camera, SceneryWords.LogoWords()))
                    {
                        logoUnderControlsAt.Add($"{width}x{height}");
                    }

                    bool boards = words.Ringside.MainTexture == words.RingsideLettered;
                    if (boards && !InPicture(game.View.CameraView.Camera, words.RingsideWords))
                    {
                        wrong.Add($"{name} {moment} at {width}x{height}: the boards by the ring bear words, though the picture cuts them");
                    }

                    (boards ? boardsShownAt : boardsBareAt).Add($"{width}x{height}");

                    if (shown)
                    {
                        shownAt.Add($"{width}x{height}");
                    }
                }

                game.World.Screen.Resize(1920, 1080);
                game.Host.Step(3);
            }));
        }

        Assert.Empty(wrong);
        Assert.Contains("720x1280", shownAt);
        Assert.Contains("720x1280", underControlsAt);

        // Professor Ploy's speech comes less than a unit over the name's letters from below, and the Blitz's row by keys less than
        // half a unit over them from below: each hid their feet.
        Assert.Contains("specials/enemy_006-buttons-portrait 0900ms at 720x1280", nameGaveWayIn);
        Assert.Contains("alongside/enemy_010-Blitz-buttons 0800ms at 600x1000", nameGaveWayIn);
        Assert.Contains("1024x768", logoUnderControlsAt);

        // Beside the punch buttons, whose plate only touches the last letter.
        Assert.Contains("hud/gestures-landscape at 1920x1080", logoShownIn);
        Assert.Contains("1920x1080", boardsShownAt);
        Assert.Contains("720x1280", boardsBareAt);
    }

    [Fact]
    public void Every_tournament_and_the_exhibition_have_a_venue_that_is_filled_as_it_says()
    {
        using var game = new GameDriver();
        foreach (var (group, ids) in new[]
        {
            (RavokTournamentGroups.Local, new[] { 1, 2, 3, 4 }), (RavokTournamentGroups.National, [1, 2, 3, 4]),
            (RavokTournamentGroups.World, [1, 2]), (RavokTournamentGroups.Exhibition, [0]),
        })
        {
            foreach (int id in ids)
            {
                var venue = game.Load(new BoutChoice { Group = group, TournamentId = id })
                    .World.Resources.Load<VenueDescriptor>($"Venues/{group}.{id}");

                var seats = game.View.VenueView.Audience.SpectatorsParent.Children;
                Assert.Same(venue.Logo, game.View.VenueView.RingFloor.SharedMaterial!.GetTexture(MaterialProperty.Logo));
                Assert.Equal((int)(venue.AudienceFill * seats.Count), seats.Count(seat => seat.ActiveSelf));
            }
        }

        game.ThrowIfErrors();
    }

    [Fact]
    public void The_crowd_cheers_as_the_enemy_weakens_and_its_noise_follows_no_faster_than_it_may()
    {
        using var game = new GameDriver().Load(new BoutChoice { Group = RavokTournamentGroups.World, TournamentId = 1 }).StartFight();
        var audience = game.View.VenueView.Audience;
        List<string> loops = [];
        game.Host.Step(2);

        // With the bout held still, only the crowd goes on.
        NirkGameFlowController.GetFlowController()!.SetTimeScalePerMille(0);
        game.Host.Run(4);
        game.World.Audio.ClipStarted += (_, clip) => loops.Add(clip.Name);
        Assert.Equal((0, 0), (audience.Excitement, CheeringShare()));

        game.Model.Enemy.Life.Damage(700);
        game.Host.Step();
        Assert.Equal(0.7f, audience.Excitement, 0.001f);
        Assert.Equal(0.7f, CheeringShare(), 0.02f);

        // The next loop is due after 1.5 s, and starts half way through its cross-fade.
        game.Model.Enemy.Life.Damage(100);
        game.Host.Run(1.7f);
        Assert.Equal(["Audience_Cheering_2"], loops);
        game.Host.Run(0.3f);
        Assert.Equal(["Audience_Cheering_2", "Audience_Cheering_3"], loops);

        float CheeringShare() =>
            audience.SpectatorsParent.GetAllInChildren<MeshAnimator>().Average(fan => fan.Current!.Name == Spectator.Idle ? 0f : 1);
    }

    [Fact]
    public void A_cheering_crowd_and_posed_boxers_allocate_nothing()
    {
        using var game = new GameDriver().Load(new BoutChoice { Group = RavokTournamentGroups.National, TournamentId = 1 }).StartFight();
        game.Model.Enemy.Life.Damage(600);
        game.Model.Enemy.FreezeTracker.Freeze(1);
        game.Host.Step(2);
        NirkGameFlowController.GetFlowController()!.SetTimeScalePerMille(0);
        game.Host.Run(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.Run(5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Long enough for the names to move beside the portraits, and wrap there, in a window resized.</summary>
    private const int HudSettlingFrames = 12;

    private static bool InPicture(Camera camera, IEnumerable<Vector3> corners) => corners.All(corner =>
        camera.WorldToViewportPoint(corner) is { Z: > 0 } seen && seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1);

    private static Rect Seen(Camera camera, IEnumerable<Vector3> corners)
    {
        var seen = corners.Select(corner => camera.WorldToViewportPoint(corner).AsVector2()).ToArray();
        return Rect.FromMinMax(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Where each seated spectator paints, in his own units, in every drawing his animations show: the bounds of the texels of
    /// the crowd's picture that are not clear.
    /// </summary>
    private sealed class CrowdReach
    {
        private readonly List<(Transform Seat, string Name, Vector3[] Corners)> _painted = [];

        public CrowdReach(Audience audience)
        {
            var atlas = audience.AudienceMaterial.MainTexture!;
            var drawn = new Dictionary<Mesh, Vector3[]?>();
            foreach (var seat in audience.SpectatorsParent.Children.Where(seat => seat.ActiveSelf))
            {
                foreach (var mesh in seat.Require<MeshAnimator>().Animations.SelectMany(animation => animation.Frames).Distinct())
                {
                    if (!drawn.TryGetValue(mesh, out var corners))
                    {
                        drawn[mesh] = corners = Painted(atlas, mesh);
                    }

                    if (corners is not null)
                    {
                        _painted.Add((seat.Transform, $"the spectator at {seat.Transform.Position.X:0.0} m", corners));
                    }
                }
            }
        }

        /// <summary>
        /// Of the spectators whose drawings, as the camera sees them, overlap an area of the picture by more than a touch, the one
        /// who rises highest over its foot, and how far, in heights of the area; none when none overlaps it.
        /// </summary>
        public (string? Name, float Rise) Over(Camera camera, Rect area, float touch)
        {
            (string?, float) most = (null, 0);
            foreach (var (seat, name, corners) in _painted)
            {
                var seen = Seen(camera, corners.Select(seat.TransformPoint));
                float rise = (seen.Y + seen.Height - area.Y) / area.Height;
                if (seen.Intersect(area) is { Width: > 0, Height: > 0 } part && part.Width > touch && part.Height > touch && rise > most.Item2)
                {
                    most = (name, rise);
                }
            }

            return most;
        }

        private static Vector3[]? Painted(Texture atlas, Mesh mesh)
        {
            var (low, high) = (mesh.Vertices.Aggregate(Vector3.Min), mesh.Vertices.Aggregate(Vector3.Max));
            var (uvLow, uvHigh) = (mesh.Uv.Aggregate(Vector2.Min), mesh.Uv.Aggregate(Vector2.Max));
            var size = new Vector2(atlas.Width, atlas.Height);
            var (from, to) = (Vector2.Round(uvLow * size), Vector2.Round(uvHigh * size));
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (int y = (int)from.Y; y < (int)to.Y; y++)
            {
                for (int x = (int)from.X; x < (int)to.X; x++)
                {
                    if (atlas.GetPixel(x, y).A > 0.05f)
                    {
                        (min, max) = (Vector2.Min(min, new Vector2(x, y)), Vector2.Max(max, new Vector2(x + 1, y + 1)));
                    }
                }
            }

            if (min.X > max.X)
            {
                return null;
            }

            var span = new Vector2(high.X - low.X, high.Y - low.Y) / (to - from);
            var (a, b) = (new Vector2(low.X, low.Y) + ((min - from) * span), new Vector2(low.X, low.Y) + ((max - from) * span));
            return [new(a.X, a.Y, 0), new(b.X, a.Y, 0), new(a.X, b.Y, 0), new(b.X, b.Y, 0)];
        }
    }

    /// <summary>
    /// What the HUD draws over the area that holds these corners in the picture, of all it draws behind the specials' widgets and
    /// lifts above them; none when that area is clear. Less than a quarter of a pixel of the picture is where two edges meet.
    /// </summary>
    private static string? HudOver(GameDriver game, IEnumerable<Vector3> corners) =>
        HudOver(game, corners, [game.View.HUD.SceneObject.Find("Background")!, game.View.HUD.SceneObject.Find("Foreground")!], 0, 0);

    /// <summary>Of what the HUD and the fight's screens draw, what stands in front of the boxers: controls, widgets, hints and speech.</summary>
    private static SceneObject[] InFront(GameDriver game) =>
    [
        .. ((string[])["Specials", "Foreground", "Controls"]).Select(layer => game.View.HUD.SceneObject.Find(layer)!),
        game.View.UI.InputActionHints.SceneObject, game.View.UI.CharacterMessage.SceneObject, game.View.UI.SpecialHelperMessage.SceneObject,
        game.View.CountdownFX.Sign.SceneObject, game.View.Set.BehindBoxers,
    ];

    /// <summary>
    /// What the HUD draws over the area in these layers, where a control's place stands for the button drawn on it, with its plate
    /// above and below it, coming at least <paramref name="along"/> of the canvas's units into it along the words and <paramref name="across"/>
    /// from above or below.
    /// </summary>
    private static string? HudOver(GameDriver game, IEnumerable<Vector3> corners, SceneObject[] layers, float along, float across)
    {
        var camera = game.View.CameraView.Camera;
        var seen = corners.Select(corner => camera.WorldToViewportPoint(corner).AsVector2()).ToArray();
        var area = Rect.FromMinMax(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        var hud = game.View.HUD.SceneObject;
        var canvas = hud.GetInParents<Canvas>()!;
        var whole = canvas.RectTransform.Rect;
        float touch = 0.25f / camera.TargetTexture!.Height;
        var drawn = layers.SelectMany(layer => layer.GetAllInChildren<Graphic>()
            .Where(graphic => graphic.Enabled && graphic.Alpha * CanvasGroup.SeenAlphaOf(graphic.SceneObject) >= 0.05f
                && graphic is not RawImage { Texture: RenderTexture } && !Shades(graphic.RectTransform.BoundsIn(canvas.Transform), canvas))
            .Select(graphic => (graphic.RectTransform, Plate: false))
            .Concat(layer.GetAllInChildren<GameplayButton>().Where(button => button.Enabled)
                .Select(button => (button.RectTransform, Plate: button.Renderer is GameplayArcadeButtonRenderer))));
        foreach (var (place, plate) in drawn)
        {
            if (!place.SceneObject.ActiveInHierarchy)
            {
                continue;
            }

            var bounds = plate ? ButtonBuilding.WithPlate(place.BoundsIn(canvas.Transform)) : place.BoundsIn(canvas.Transform);
            var part = new Rect((bounds.X - whole.X) / whole.Width, (bounds.Y - whole.Y) / whole.Height, bounds.Width / whole.Width, bounds.Height / whole.Height);
            if (part.Intersect(area) is { Width: var w, Height: var h } && w > touch && h > touch && w * whole.Width >= along && h * whole.Height >= across)
            {
                return place.SceneObject.Name;
            }
        }

        return null;
    }

    // A sheet over nearly all of the picture shades it rather than covering a part.
    private static bool Shades(Rect bounds, Canvas canvas)
    {
        var whole = canvas.RectTransform.Rect;
        var part = bounds.Intersect(whole);
        return part.Width * part.Height >= 0.9f * whole.Width * whole.Height;
    }
}
