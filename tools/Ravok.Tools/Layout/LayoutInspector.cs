namespace Ravok.Tools;

/// <summary>
/// Looks at every canvas as it stands and finds the texts, icons and controls that the player cannot see whole: those that reach
/// past the picture, those cut by a clipping parent, and those that another one lies over. Texts are measured as laid out.
/// </summary>
public static class LayoutInspector
{
    /// <summary>Less than this, in canvas units, is the rounding of pixel snapping, which no one sees.</summary>
    private const float ToleranceUnits = 0.75f;

    /// <summary>A graphic that is opaque, or stops the pointer, and covers this much of its canvas hides all drawn before it.</summary>
    private const float BlockerShareOfCanvas = 0.9f;

    private const float OpaqueAlpha = 0.95f;

    /// <summary>The width of a panel's border: two boxes that meet by no more share it.</summary>
    private const float BorderUnits = 1;

    /// <summary>Fainter than this is not seen.</summary>
    private const float VisibleAlpha = 0.05f;

    public static IReadOnlyList<LayoutFault> Inspect(World world)
    {
        var faults = new List<LayoutFault>();
        // The canvases of one picture are drawn camera by camera, then by sorting order, then from far to near, and what one
        // draws lies over all that the ones before it drew.
        var drawn = world.Scenes.FindAll<Canvas>()
            .Where(canvas => canvas is { Enabled: true, SceneObject.ActiveInHierarchy: true, Camera: { Enabled: true, SceneObject.ActiveInHierarchy: true } })
            .Index()
            .OrderBy(canvas => canvas.Item.Camera!.Depth)
            .ThenBy(canvas => canvas.Item.SortingOrder)
            .ThenByDescending(canvas => canvas.Item.PlaneDistance)
            .ThenBy(canvas => canvas.Index)
            .Select(canvas => canvas.Item);
        foreach (var picture in drawn.GroupBy(canvas => canvas.Camera!.TargetTexture))
        {
            Inspect([.. picture], faults);
        }

        return faults;
    }

    private static void Inspect(IReadOnlyList<Canvas> canvases, List<LayoutFault> faults)
    {
        var drawn = new List<LaidOutElement>();
        int firstSeen = 0;
        foreach (var canvas in canvases)
        {
            Collect(canvas, canvas.SceneObject, alpha: 1, new Surroundings(canvas, Alpha: 1, Clip: null, Scrolled: false, Chosen: false), drawn, ref firstSeen);
        }

        // What lies wholly beyond the edges is parked there, out of use, to slide in when wanted.
        var seen = drawn[firstSeen..].FindAll(element => !Outside(element.Bounds, element.Picture, whole: true));
        foreach (var element in seen)
        {
            if (element.Kind == ElementKind.Panel)
            {
                // A row of a list that scrolls, as a card, is judged as one thing: where the list's window is too low for it, no
                // scrolling shows it whole, though each of its words may fit in the part that is shown. What a row holds, as the
                // ring round the chosen one, whose clear edge stands past the row, is judged by its words and icons alone.
                if (element.Node.Parent == element.Around.ListRows && LargerThanItsList(element) && Outside(element.Bounds, element.Clip!.Value)
                    && !Outside(element.Bounds, element.Clip.Value, whole: true))
                {
                    faults.Add(new LayoutFault(element.Describe(), "is cut by its parent"));
                }

                continue;
            }

            // Only what its clipping parents let through can reach past the edge: a row scrolled out of its list is not seen there.
            if (!element.Visible.IsEmpty && Outside(element.Visible, element.Picture))
            {
                faults.Add(new LayoutFault(element.Describe(), "reaches past the edge of the window"));
            }
            // What a clipping parent hides wholly is parked in it. Rows of a list that scrolls may be cut at its edges, all but the
            // chosen one, and all but what is larger than the list's window: no scrolling shows that whole.
            else if (element.Clip is { } clip && Outside(element.Bounds, clip) && !Outside(element.Bounds, clip, whole: true)
                && (!element.Scrolled || element.Chosen || LargerThanItsList(element)))
            {
                faults.Add(new LayoutFault(element.Describe(), "is cut by its parent"));
            }

            if (element.Kind == ElementKind.Text && LetterReading.Problem(element.Node.Get<TextLabel>()!, element.Canvas, element.Bounds) is { } problem)
            {
                faults.Add(new LayoutFault(element.Describe(), problem));
            }
        }

        var shown = seen.FindAll(element => !Outside(element.Visible, element.Picture, whole: true));
        var (boxes, plates) = Plates(shown);
        SpillsOffItsPanel(shown, faults);
        for (int below = 0; below < shown.Count; below++)
        {
            for (int above = below + 1; above < shown.Count; above++)
            {
                bool covered = shown[below].Kind != ElementKind.Panel
                    ? Covers(shown[above], shown[below])
                    : boxes.Contains(shown[above].Node) && plates.Contains(shown[below].Node) && !SharesABorder(shown[above], shown[below])
                        && Covers(shown[above], shown[below]);
                if (covered)
                {
                    faults.Add(new LayoutFault(shown[below].Describe(), $"is covered by {shown[above].Describe()}"));
                }
            }
        }
    }

    /// <summary>
    /// The panels that texts stand on, and those that texts or icons stand on: each stands on the nearest panel among its parents.
    /// A box of words laid over another's plate hides that plate's edge, and what the plate holds no longer reads as one thing,
    /// though no letter of it is hidden: a lesson's task over the corner of the prompt to get up. What is meant to lie over the
    /// HUD is drawn over a backdrop of the whole window, as a popup or the pause box, and the HUD under that is not judged.
    /// </summary>
    private static (HashSet<SceneObject> Boxes, HashSet<SceneObject> Plates) Plates(List<LaidOutElement> shown)
    {
        var panels = shown.Where(element => element.Kind == ElementKind.Panel).Select(element => element.Node).ToHashSet();
        var (boxes, plates) = (new HashSet<SceneObject>(), new HashSet<SceneObject>());
        foreach (var element in shown)
        {
            if (element.Kind is ElementKind.Text or ElementKind.Icon && StandsOn(element.Node, panels) is { } plate)
            {
                plates.Add(plate);
                if (element.Kind == ElementKind.Text)
                {
                    boxes.Add(plate);
                }
            }
        }

        return (boxes, plates);
    }

    /// <summary>
    /// A text drawn on a panel reads as the panel's own only inside it: letters that run past its edges, as a caption too long for
    /// its plate, lie over whatever is beside it. Its letters are judged as laid out, not by the box that holds them, which may be
    /// narrower than a line that does not wrap. So is a picture of a thing set on a panel (see <see cref="IsArt"/>), but for a
    /// control's own, as the pointers that stand astride a chosen button's edges.
    /// </summary>
    private static void SpillsOffItsPanel(List<LaidOutElement> shown, List<LayoutFault> faults)
    {
        var panels = shown.Where(element => element.Kind == ElementKind.Panel).ToDictionary(element => element.Node);
        var nodes = panels.Keys.ToHashSet();
        foreach (var part in shown.Where(element => element.Kind == ElementKind.Text || (element.Kind == ElementKind.Panel && IsArt(element))))
        {
            if (StandsOn(part.Node, nodes) is { } node && panels[node] is var panel && Outside(part.Visible, panel.Visible)
                && !Outside(part.Visible, panel.Visible, whole: true)
                && (part.Kind == ElementKind.Text || (ControlOf(part.Node) is null && MeetsBeyond(part, panel, shown))))
            {
                faults.Add(new LayoutFault(part.Describe(), $"runs past the edge of {panel.Describe()}"));
            }
        }
    }

    /// <summary>
    /// Whether anything drawn later lies over a picture beyond the edge of the panel that it stands on: a mark set astride a plate's
    /// edge by design lies over the ground beside it, which is drawn before.
    /// </summary>
    private static bool MeetsBeyond(LaidOutElement art, LaidOutElement panel, List<LaidOutElement> shown)
    {
        var (drawn, plate) = (art.InWindow(art.Visible), panel.InWindow(panel.Visible));
        float tolerance = ToleranceUnits * art.Scale;
        foreach (var other in shown.Skip(shown.IndexOf(art) + 1))
        {
            var box = other.InWindow(other.Visible);
            bool ground = box.X <= plate.X + tolerance && box.XMax >= plate.XMax - tolerance && box.Y <= plate.Y + tolerance && box.YMax >= plate.YMax - tolerance;
            if (other == art || other == panel || ground || IsWithin(other.Node, panel.Node) || IsWithin(art.Node, other.Node))
            {
                continue;
            }

            var meet = drawn.Intersect(box);
            if (meet.Width > tolerance && meet.Height > tolerance
                && (meet.X < plate.X - tolerance || meet.XMax > plate.XMax + tolerance || meet.Y < plate.Y - tolerance || meet.YMax > plate.YMax + tolerance))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A picture drawn as it is, neither a plate stretched by its borders, a tiled ground nor a solid fill, shows a thing, as a
    /// belt: set on a panel, it reads as the panel's own only inside it, as a text does, and where it runs past the panel's edge it
    /// lies under what stands beside the panel, or over it.
    /// </summary>
    private static bool IsArt(LaidOutElement element) => element.Node.Get<Graphic>() is Image { Sprite: { } sprite, Tiled: false } image
        && sprite.Border == default && image.FillAmount >= 1;

    /// <summary>A box set on another with one border for both, as a lesson's task on its hint's plate, reads as one plate with it.</summary>
    private static bool SharesABorder(LaidOutElement above, LaidOutElement below)
    {
        var overlap = above.InWindow(above.Visible).Intersect(below.InWindow(below.Visible));
        float border = (BorderUnits + ToleranceUnits) * MathF.Max(above.Scale, below.Scale);
        return overlap.Width <= border || overlap.Height <= border;
    }

    private static SceneObject? StandsOn(SceneObject node, HashSet<SceneObject> panels)
    {
        for (var at = node.Parent; at is not null && at.Get<Canvas>() is null; at = at.Parent)
        {
            if (panels.Contains(at))
            {
                return at;
            }
        }

        return null;
    }

    /// <summary>Walks the tree in the order in which it is drawn.</summary>
    private static void Collect(
        Canvas canvas, SceneObject node, float alpha, Surroundings around, List<LaidOutElement> elements, ref int firstSeen)
    {
        alpha *= CanvasGroup.AlphaOf(node);
        if (alpha < VisibleAlpha || node.Get<RectTransform>() is not { } rect)
        {
            return;
        }

        // A holder of no size draws nothing of its own, but all that it holds: a console's widget stands on a point.
        var bounds = rect.BoundsIn(canvas.Transform);
        bool sized = bounds.Width >= ToleranceUnits && bounds.Height >= ToleranceUnits;
        var graphic = node.Get<Graphic>();
        bool shown = sized && graphic is { Enabled: true } && graphic.Alpha * alpha >= VisibleAlpha;
        bool painted = shown && graphic is Image or RawImage && !graphic.Additive && !SeenThrough(graphic!);
        bool wholeWindow = Area(bounds.Intersect(canvas.RectTransform.Rect)) >= BlockerShareOfCanvas * Area(canvas.RectTransform.Rect);
        if (painted && wholeWindow && (node.Get<PointerTarget>() is { Enabled: true } || graphic!.Color.A * alpha >= OpaqueAlpha))
        {
            firstSeen = elements.Count;
        }

        around = around with
        {
            Canvas = canvas,
            Alpha = alpha,
            Chosen = around.Chosen || node.Get<NirkDirectionalNavigationElement>() is { IsSelected: true },
        };
        if (sized && (node.Get<Button>() is { Enabled: true } || node.Get<GameplayButton>() is { Enabled: true }))
        {
            elements.Add(new LaidOutElement(node, ElementKind.Control, bounds, around));
        }
        else if (shown && graphic is TextLabel label && LettersOnCanvas.Of(label, canvas.Transform) is { } text)
        {
            elements.Add(new LaidOutElement(node, ElementKind.Text, text, around));
        }
        else if (shown && graphic is Image { Sprite: not null } image && IsIcon(image))
        {
            elements.Add(new LaidOutElement(node, ElementKind.Icon, bounds, around));
        }
        // A fade or a backdrop over the whole window is the blockers' to judge: what is seen through it is not covered.
        else if (painted && !wholeWindow)
        {
            elements.Add(new LaidOutElement(node, ElementKind.Panel, bounds, around));
        }

        if (node.Get<RectClip>() is { Enabled: true })
        {
            around = around with
            {
                Clip = around.Clip is { } outer ? outer.Intersect(bounds) : bounds,
                RowClip = around.ListWindow is null ? null : around.RowClip is { } row ? row.Intersect(bounds) : bounds,
            };
        }

        if (node.Get<ScrollView>() is { Enabled: true } list)
        {
            around = around with { Scrolled = true, ListWindow = around.Clip, ListRows = list.Content.SceneObject, RowClip = null };
        }
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf && child.Get<Canvas>() is null)
            {
                Collect(canvas, child, alpha, around, elements, ref firstSeen);
            }
        }
    }

    /// <summary>
    /// A camera's picture that it draws on a clear ground, as the arcade buttons' over the whole window, shows what lies under it
    /// wherever the camera saw nothing: it hides nothing, and what it shows is judged where it stands.
    /// </summary>
    private static bool SeenThrough(Graphic graphic) => graphic is RawImage { Texture: RenderTexture picture }
        && !graphic.World.Scenes.FindAll<Camera>().Any(camera => camera.TargetTexture == picture && camera.Clear == CameraClear.Color && camera.BackgroundColor.A >= OpaqueAlpha);

    private static bool IsIcon(Image image) => image.PreserveAspect || image.SceneObject.Name.Contains("Icon", StringComparison.Ordinal);

    /// <summary>Whether a lies, in part or wholly, beyond b.</summary>
    private static bool Outside(Rect a, Rect b, bool whole = false) => whole
        ? a.XMax <= b.X + ToleranceUnits || a.X >= b.XMax - ToleranceUnits || a.YMax <= b.Y + ToleranceUnits || a.Y >= b.YMax - ToleranceUnits
        : a.X < b.X - ToleranceUnits || a.XMax > b.XMax + ToleranceUnits || a.Y < b.Y - ToleranceUnits || a.YMax > b.YMax + ToleranceUnits;

    /// <summary>
    /// A text or icon inside a control belongs to it, and so does anything below its own parent. Two parts of one thing may lie
    /// over each other by design unless one of them is a text, which must stay clear of all else. A panel or picture hides what
    /// it lies over only where it is not see-through.
    /// </summary>
    private static bool Covers(LaidOutElement above, LaidOutElement below)
    {
        var overlap = above.InWindow(above.Visible).Intersect(below.InWindow(below.Visible));
        float tolerance = ToleranceUnits * MathF.Max(above.Scale, below.Scale);
        if (overlap.Width <= tolerance || overlap.Height <= tolerance || IsWithin(above.Node, below.Node) || IsWithin(below.Node, above.Node))
        {
            return false;
        }

        if (above.Kind == ElementKind.Panel)
        {
            return !DressedBy(below, above) && PanelCover.Hides(above, below, overlap);
        }

        bool texts = above.Kind == ElementKind.Text || below.Kind == ElementKind.Text;
        return texts || above.Node.Parent != below.Node.Parent;
    }

    /// <summary>
    /// A shade or a padlock laid over what its own parent holds, or a part of the same control, belongs to it: a locked card is
    /// dimmed by design. A panel from elsewhere, as a special's tray over the HUD's names, does not.
    /// </summary>
    private static bool DressedBy(LaidOutElement element, LaidOutElement panel) =>
        panel.Node.Parent is { } parent && parent.Get<Canvas>() is null && IsWithin(element.Node, parent)
        || ControlOf(panel.Node) is { } control && control == ControlOf(element.Node);

    private static SceneObject? ControlOf(SceneObject node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<Button>() is not null || at.Get<GameplayButton>() is not null)
            {
                return at;
            }
        }

        return null;
    }

    private static bool IsWithin(SceneObject node, SceneObject ancestor)
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
        {
            if (at == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether what a row of a list that scrolls shows of a thing, inside the row's own clipping parents, as a face cropped by its
    /// frame, is higher than the list's window, so that no scrolling shows it whole. Lists scroll up and down only: a ring that
    /// stands round the chosen row, a little wider than the window, is cut at its sides wherever the list stands.
    /// </summary>
    private static bool LargerThanItsList(LaidOutElement element)
    {
        if (element.Around.ListWindow is not { } window)
        {
            return false;
        }

        var shown = element.Around.RowClip is { } row ? element.Bounds.Intersect(row) : element.Bounds;
        return shown.Height > window.Height + ToleranceUnits;
    }

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;
}

/// <summary>What the player would miss of one element.</summary>
/// <param name="Element">Its kind and its path below the canvas.</param>
public sealed record LayoutFault(string Element, string Problem)
{
    public override string ToString() => $"{Element} {Problem}";
}

internal enum ElementKind
{
    Text,
    Icon,
    Control,

    /// <summary>An image or picture that is neither an icon nor the whole window's: it may hide what was drawn before it.</summary>
    Panel,
}

/// <summary>What an element's parents make of it.</summary>
/// <param name="Alpha">How far the fading parents let it show.</param>
/// <param name="Clip">What the clipping parents leave of the canvas, if any clip.</param>
/// <param name="Scrolled">Whether it is the content of a list that scrolls, whose rows may leave its window.</param>
/// <param name="Chosen">Whether it is, or lies in, what keys or a pad have chosen.</param>
/// <param name="ListWindow">What the clipping parents leave of the canvas where the innermost list that scrolls shows its rows.</param>
/// <param name="ListRows">What holds that list's rows.</param>
/// <param name="RowClip">What the clipping parents inside that list's rows leave of the canvas, if any clip.</param>
internal readonly record struct Surroundings(
    Canvas Canvas, float Alpha, Rect? Clip, bool Scrolled, bool Chosen, Rect? ListWindow = null, SceneObject? ListRows = null, Rect? RowClip = null);

/// <summary>A text, icon or control as it lies on its canvas.</summary>
/// <param name="Bounds">In the canvas's units.</param>
internal sealed record LaidOutElement(SceneObject Node, ElementKind Kind, Rect Bounds, Surroundings Around)
{
    public Rect? Clip => Around.Clip;

    public bool Scrolled => Around.Scrolled;

    public bool Chosen => Around.Chosen;

    public Canvas Canvas => Around.Canvas;

    /// <summary>The window's pixels for each of its canvas's units.</summary>
    public float Scale => Canvas.ScaleFactor;

    /// <summary>Its canvas's whole picture, in the canvas's units.</summary>
    public Rect Picture => Canvas.RectTransform.Rect;

    /// <summary>The part that its parents let through.</summary>
    public Rect Visible => Clip is { } clip ? Bounds.Intersect(clip) : Bounds;

    /// <summary>A rectangle of its canvas in the window's pixels, where it meets the canvases drawn before and after it.</summary>
    public Rect InWindow(Rect rect) => new((rect.Min - Picture.Min) * Scale, rect.Size * Scale);

    /// <summary>A point of the window in its canvas's units.</summary>
    public Vector2 OnCanvas(Vector2 pixel) => (pixel / Scale) + Picture.Min;

    public string Describe()
    {
        string text = Node.Get<TextLabel>() is { Text: var words } && Kind == ElementKind.Text ? $" \"{Shorten(words)}\"" : "";
        return $"{Kind.ToString().ToLowerInvariant()} {PathBelowCanvas()}{text}";
    }

    private static string Shorten(string words)
    {
        const int LongestQuote = 24;
        string line = words.ReplaceLineEndings(" ");
        return line.Length <= LongestQuote ? line : $"{line[..LongestQuote]}…";
    }

    private string PathBelowCanvas()
    {
        var names = new List<string>();
        for (var at = Node; at is not null && at.Get<Canvas>() is null; at = at.Parent)
        {
            names.Add(at.Name);
        }

        names.Reverse();
        return string.Join('/', names);
    }
}
