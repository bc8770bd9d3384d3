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

    /// <summary>Fainter than this is not seen.</summary>
    private const float VisibleAlpha = 0.05f;

    public static IReadOnlyList<LayoutFault> Inspect(World world)
    {
        var faults = new List<LayoutFault>();
        foreach (var canvas in world.Scenes.FindAll<Canvas>())
        {
            if (canvas is { Enabled: true, SceneObject.ActiveInHierarchy: true, Camera: { Enabled: true, SceneObject.ActiveInHierarchy: true } })
            {
                Inspect(canvas, faults);
            }
        }

        return faults;
    }

    private static void Inspect(Canvas canvas, List<LayoutFault> faults)
    {
        var elements = new List<LaidOutElement>();
        int firstSeen = 0;
        Collect(canvas, canvas.SceneObject, alpha: 1, new Surroundings(null, Scrolled: false, Chosen: false), elements, ref firstSeen);
        var picture = canvas.RectTransform.Rect;
        // What lies wholly beyond the edges is parked there, out of use, to slide in when wanted.
        var seen = elements[firstSeen..].FindAll(element => !Outside(element.Bounds, picture, whole: true));
        foreach (var element in seen)
        {
            // Only what its clipping parents let through can reach past the edge: a row scrolled out of its list is not seen there.
            if (!element.Visible.IsEmpty && Outside(element.Visible, picture))
            {
                faults.Add(new LayoutFault(element.Describe(), "reaches past the edge of the window"));
            }
            // What a clipping parent hides wholly is parked in it. Rows of a list that scrolls may be cut at its edges, all but the
            // chosen one.
            else if (element.Clip is { } clip && Outside(element.Bounds, clip) && !Outside(element.Bounds, clip, whole: true)
                && (!element.Scrolled || element.Chosen))
            {
                faults.Add(new LayoutFault(element.Describe(), "is cut by its parent"));
            }
        }

        var shown = seen.FindAll(element => !Outside(element.Visible, picture, whole: true));
        for (int below = 0; below < shown.Count; below++)
        {
            for (int above = below + 1; above < shown.Count; above++)
            {
                if (Covers(shown[above], shown[below]))
                {
                    faults.Add(new LayoutFault(shown[below].Describe(), $"is covered by {shown[above].Describe()}"));
                }
            }
        }
    }

    /// <summary>Walks the tree in the order in which it is drawn.</summary>
    private static void Collect(
        Canvas canvas, SceneObject node, float alpha, Surroundings around, List<LaidOutElement> elements, ref int firstSeen)
    {
        alpha *= node.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        if (alpha < VisibleAlpha || node.Get<RectTransform>() is not { } rect)
        {
            return;
        }

        var bounds = rect.BoundsIn(canvas.Transform);
        if (bounds.Width < ToleranceUnits || bounds.Height < ToleranceUnits)
        {
            return;
        }

        var graphic = node.Get<Graphic>();
        bool shown = graphic is { Enabled: true } && graphic.Alpha * alpha >= VisibleAlpha;
        if (shown && graphic is Image or RawImage && !graphic.Additive
            && (node.Get<PointerTarget>() is { Enabled: true } || graphic.Color.A * alpha >= OpaqueAlpha)
            && Area(bounds.Intersect(canvas.RectTransform.Rect)) >= BlockerShareOfCanvas * Area(canvas.RectTransform.Rect))
        {
            firstSeen = elements.Count;
        }

        around = around with { Chosen = around.Chosen || node.Get<NirkDirectionalNavigationElement>() is { IsSelected: true } };
        if (node.Get<Button>() is { Enabled: true } || node.Get<GameplayButton>() is { Enabled: true })
        {
            elements.Add(new LaidOutElement(node, ElementKind.Control, bounds, around));
        }
        else if (shown && graphic is TextLabel label && TextBounds(label, canvas) is { } text)
        {
            elements.Add(new LaidOutElement(node, ElementKind.Text, text, around));
        }
        else if (shown && graphic is Image { Sprite: not null } image && IsIcon(image))
        {
            elements.Add(new LaidOutElement(node, ElementKind.Icon, bounds, around));
        }

        if (node.Get<RectClip>() is { Enabled: true })
        {
            around = around with { Clip = around.Clip is { } outer ? outer.Intersect(bounds) : bounds };
        }

        around = around with { Scrolled = around.Scrolled || node.Get<ScrollView>() is { Enabled: true } };
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf && child.Get<Canvas>() is null)
            {
                Collect(canvas, child, alpha, around, elements, ref firstSeen);
            }
        }
    }

    private static bool IsIcon(Image image) => image.PreserveAspect || image.SceneObject.Name.Contains("Icon", StringComparison.Ordinal);

    /// <summary>Where the letters of a label fall on the canvas.</summary>
    internal static Rect? TextBounds(TextLabel label, Canvas canvas)
    {
        if (string.IsNullOrWhiteSpace(label.Text) || label.MaxVisibleCharacters <= 0)
        {
            return null;
        }

        var local = label.LettersRect;
        var (a, b) = (label.Transform.TransformPoint(new Vector3(local.Min, 0)), label.Transform.TransformPoint(new Vector3(local.Max, 0)));
        var (p, q) = (canvas.Transform.InverseTransformPoint(a).AsVector2(), canvas.Transform.InverseTransformPoint(b).AsVector2());
        return Rect.FromMinMax(Vector2.Min(p, q), Vector2.Max(p, q));
    }

    /// <summary>Whether a lies, in part or wholly, beyond b.</summary>
    private static bool Outside(Rect a, Rect b, bool whole = false) => whole
        ? a.XMax <= b.X + ToleranceUnits || a.X >= b.XMax - ToleranceUnits || a.YMax <= b.Y + ToleranceUnits || a.Y >= b.YMax - ToleranceUnits
        : a.X < b.X - ToleranceUnits || a.XMax > b.XMax + ToleranceUnits || a.Y < b.Y - ToleranceUnits || a.YMax > b.YMax + ToleranceUnits;

    /// <summary>
    /// A text or icon inside a control belongs to it, and so does anything below its own parent. Two parts of one thing may lie
    /// over each other by design unless one of them is a text, which must stay clear of all else.
    /// </summary>
    private static bool Covers(LaidOutElement above, LaidOutElement below)
    {
        var overlap = above.Visible.Intersect(below.Visible);
        if (overlap.Width <= ToleranceUnits || overlap.Height <= ToleranceUnits || IsWithin(above.Node, below.Node) || IsWithin(below.Node, above.Node))
        {
            return false;
        }

        bool texts = above.Kind == ElementKind.Text || below.Kind == ElementKind.Text;
        return texts || above.Node.Parent != below.Node.Parent;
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
}

/// <summary>What an element's parents make of it.</summary>
/// <param name="Clip">What the clipping parents leave of the canvas, if any clip.</param>
/// <param name="Scrolled">Whether it is the content of a list that scrolls, whose rows may leave its window.</param>
/// <param name="Chosen">Whether it is, or lies in, what keys or a pad have chosen.</param>
internal readonly record struct Surroundings(Rect? Clip, bool Scrolled, bool Chosen);

/// <summary>A text, icon or control as it lies on its canvas.</summary>
/// <param name="Bounds">In the canvas's units.</param>
internal sealed record LaidOutElement(SceneObject Node, ElementKind Kind, Rect Bounds, Surroundings Around)
{
    public Rect? Clip => Around.Clip;

    public bool Scrolled => Around.Scrolled;

    public bool Chosen => Around.Chosen;

    /// <summary>The part that its parents let through.</summary>
    public Rect Visible => Clip is { } clip ? Bounds.Intersect(clip) : Bounds;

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
