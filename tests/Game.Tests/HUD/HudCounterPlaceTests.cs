namespace NIRK.Ravok.Game.Tests;

/// <summary>Where a lesson's counters stand: the glove or the blow that it counts, and its cells.</summary>
public sealed class HudCounterPlaceTests
{
    /// <summary>Less than this of a boxer may lie under a counter: a corner touching his outline.</summary>
    private const double Touching = 0.01;

    /// <summary>The ring's corner post and the pad on it, in pixels of the ropes' flat, as it is painted on the left.</summary>
    private static readonly Rect s_leftPost = Rect.FromMinMax(new(-262, 0), new(-232, 94));

    /// <summary>
    /// A 4:3 window shows the ring's corner posts at its edges, and the counters stood on their pads, stacked with them against
    /// the edge. At every window shape, dragged there live in mid-bout and back, each counter keeps clear of the post on its side,
    /// no nearer the edge than the portrait over it, and off the player's head and torso and the enemy.
    /// </summary>
    [Fact]
    public void The_counters_stand_off_the_window_edge_clear_of_the_corner_posts_and_the_boxers()
    {
        var faults = new List<string>();
        var exhibits = GalleryVerb.AllExhibits().Where(exhibit => exhibit.Name is "tutorial/Keyboard-landscape" or "tutorial/Pointer-portrait");
        foreach (var exhibit in exhibits)
        {
            exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) =>
            {
                if (moment == "Basic.Jab.Task")
                {
                    Look(game, $"{exhibit.Name} {moment}", faults);
                }
            }));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static void Look(GameDriver game, string where, List<string> faults)
    {
        var world = game.World;
        var hud = game.View.HUD;
        var ropes = world.Scenes.FindAll<MeshRenderer>().Single(flat => flat.SceneObject.Name == "Ropes").Transform;
        var counters = new[] { (hud.HUDCounterLeft, Side: -1), (hud.HUDCounterRight, Side: 1) }.Where(counter => counter.Item1.SceneObject.ActiveInHierarchy).ToList();
        if (counters.Count == 0)
        {
            faults.Add($"{where}: no counter is shown");
        }

        var home = world.Screen.Size;
        var first = CheckLayoutVerb.Sizes[0];
        var firstPlaces = new Dictionary<int, Rect>();
        foreach (var size in CheckLayoutVerb.Sizes.Append(first))
        {
            world.Screen.Resize(size.Width, size.Height);
            game.Host.Step(3);
            var canvas = hud.SceneObject.GetInParents<Canvas>()!;
            var screen = canvas.RectTransform.Rect;
            foreach (var (counter, side) in counters)
            {
                var name = $"{where} {counter.SceneObject.Name} at {size}";
                var place = Drawn(counter, canvas);
                if (!firstPlaces.TryAdd(side, place) && size == first && place != firstPlaces[side])
                {
                    faults.Add($"{name} stands at {place} after the drag, at {firstPlaces[side]} before it");
                }

                var post = PostOnCanvas(game, ropes, side).Intersect(screen);
                var near = Rect.FromMinMax(post.Min - new Vector2(Theme.Gap), post.Max + new Vector2(Theme.Gap));
                if (!post.IsEmpty && !place.Intersect(near).IsEmpty)
                {
                    faults.Add($"{name}: {place} lies on or against the corner post at {post}");
                }

                float fromEdge = side < 0 ? place.X - screen.X : screen.XMax - place.XMax;
                if (fromEdge < HudLayout.SideMargin)
                {
                    faults.Add($"{name} stands {fromEdge:0.#} from the window's edge");
                }

                double torso = PlayerInView.UpperBodyHiddenBy(world, counter.RectTransform);
                double enemy = PlayerInView.EnemyHiddenBy(world, counter.RectTransform);
                if (torso >= Touching || enemy >= Touching)
                {
                    faults.Add($"{name} hides {torso:P0} of the player's head and torso and {enemy:P0} of the enemy");
                }
            }
        }

        world.Screen.Resize((int)home.X, (int)home.Y);
        game.Host.Step(3);
    }

    /// <summary>The plate and its cells, which hang below it, on the HUD's canvas.</summary>
    private static Rect Drawn(HUDCounter counter, Canvas canvas)
    {
        var parts = counter.Cells.Select(cell => cell.RectTransform).Append(counter.RectTransform)
            .Select(part => part.BoundsIn(canvas.Transform)).ToList();
        return Rect.FromMinMax(
            parts.Aggregate(parts[0].Min, (min, part) => Vector2.Min(min, part.Min)),
            parts.Aggregate(parts[0].Max, (max, part) => Vector2.Max(max, part.Max)));
    }

    /// <summary>The corner post on one side as the hall's camera draws it, on the canvas of the fight's picture.</summary>
    private static Rect PostOnCanvas(GameDriver game, Transform ropes, int side)
    {
        var set = game.View.Set;
        var picture = set.Raster.GameBackgroundImage!;
        var bounds = picture.RectTransform.BoundsIn(picture.SceneObject.GetInParents<Canvas>()!.Transform);
        var seen = new[] { s_leftPost.Min, s_leftPost.Max, new Vector2(s_leftPost.X, s_leftPost.YMax), new Vector2(s_leftPost.XMax, s_leftPost.Y) }
            .Select(corner => set.BackgroundCamera.WorldToViewportPoint(ropes.TransformPoint(new Vector3(side * -corner.X, corner.Y, 0))))
            .Select(viewport => bounds.Min + (viewport.AsVector2() * bounds.Size))
            .ToList();
        return Rect.FromMinMax(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }
}
