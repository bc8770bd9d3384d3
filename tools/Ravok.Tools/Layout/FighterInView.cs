namespace Ravok.Tools;

/// <summary>
/// The enemy's face and gloves are the tell: from one still the player must read which side a blow comes from, how high, and
/// whether it can be blocked. While he stands and fights, no text, icon, control or panel of the interface may lie over them, and
/// none of them may leave the picture but a glove swinging through after a blow. They are found where the fight's own camera
/// sees them, in his pose of this very frame.
/// </summary>
/// <remarks>
/// What shades the whole picture (a special's dark, the flash of a blow, the effects drawn over the boxers) lies over him by
/// design, and so does a screen that stops the fight, such as the pause, which is drawn over a sheet that covers it all. Hit sparks
/// and the other effects are drawn by the effect cameras, into the pictures beside the boxers', not as widgets, so they are never
/// looked at. What lies over him for less than the check's hold is gone before it is looked at again, so the check also watches
/// him frame by frame while it holds a screen (<see cref="BriefCovers"/>).
/// </remarks>
public static class FighterInView
{
    /// <summary>Over this share of a canvas, a graphic shades the whole picture rather than lying over a part of it.</summary>
    private const float WholePictureShare = 0.9f;

    private const float OpaqueAlpha = 0.95f;

    /// <summary>Fainter than this is not seen.</summary>
    private const float VisibleAlpha = 0.05f;

    /// <summary>A widget may touch the rim of a glove: never fewer than this many cells of a part count as covering it.</summary>
    private const int LeastCoveredCells = 4;

    /// <summary>The name of the canvas's picture of the boxers, which the fight's boxer camera draws.</summary>
    private const string BoxersPictureName = "GameBoxers";

    public static IReadOnlyList<LayoutFault> Inspect(World world)
    {
        var sight = Look(world);
        return [.. sight.Covers.Select(cover => cover.Fault), .. sight.Leaving.Select(leaving => leaving.Fault)];
    }

    /// <summary>What lies over the enemy's face or a glove in this frame, and which part of him it is.</summary>
    public static IReadOnlyList<TellCover> Covers(World world) => Look(world).Covers;

    /// <summary>What lies over his face or a glove in this frame, and which of them leave the picture.</summary>
    public static TellSight Look(World world)
    {
        var faults = new List<TellCover>();
        var leaving = new List<TellLeaving>();
        if (Picture(world) is not var (picture, camera, enemy))
        {
            return new TellSight(faults, leaving);
        }

        var boxersCanvas = picture.SceneObject.GetInParents<Canvas>()!;
        var tell = EnemyTell.Draw(enemy, camera, boxersCanvas, picture.RectTransform.BoundsIn(boxersCanvas.Transform));

        // Open after a blow, his glove has told all it had to: it may swing on past a tall picture's edge, as framing every
        // follow-through would make him small in every bout. His face, which the player counters, stays in.
        bool open = RavokModel.GetRavokModel()!.Enemy.StateMachine.EnemyIsVulnerable();
        for (int part = 0; part < tell.Parts; part++)
        {
            if (tell.OutsideOf(part) > TellsVerb.MostOutside && !(open && EnemyTell.IsGlove(part)))
            {
                var fault = new LayoutFault($"the enemy's {EnemyTell.NameOf(part)}", $"leaves the picture by {100 * tell.OutsideOf(part):0.0} %");
                leaving.Add(new TellLeaving(part, fault));
            }
        }

        foreach (var canvas in world.Scenes.FindAll<Canvas>())
        {
            if (canvas is not { Enabled: true, SceneObject.ActiveInHierarchy: true, Camera: { Enabled: true, SceneObject.ActiveInHierarchy: true } })
            {
                continue;
            }

            var seen = new List<(SceneObject Node, string Kind, Rect Bounds)>();
            bool drawnOver = canvas != boxersCanvas;
            int glovesOver = 0;
            if (Collect(canvas, canvas.SceneObject, alpha: 1, clip: null, picture, seen, ref drawnOver, ref glovesOver))
            {
                continue;
            }

            var reach = glovesOver > 0 ? canvas.SceneObject.GetInChildren<GlovesInFront>()?.Reach() ?? [] : [];

            for (int i = 0; i < seen.Count; i++)
            {
                var (node, kind, bounds) = seen[i];
                var over = Into(bounds, canvas, boxersCanvas);
                for (int part = 0; part < tell.Parts; part++)
                {
                    // The gloves are drawn again, whole, over the pieces that stay under them.
                    if (i < glovesOver && EnemyTell.IsGlove(part) && UnderTheGloves(bounds, reach))
                    {
                        continue;
                    }

                    int covered = tell.Covered(part, over);
                    if (covered > Math.Max(LeastCoveredCells, TellsVerb.MostCovered * tell.AreaOf(part)))
                    {
                        string share = $"{100.0 * covered / tell.AreaOf(part):0}%";
                        var fault = new LayoutFault(Describe(node, kind), $"lies over {share} of the enemy's {EnemyTell.NameOf(part)}");
                        faults.Add(new TellCover(node, part, fault));
                    }
                }
            }
        }

        return new TellSight(faults, leaving);
    }

    /// <summary>
    /// The least gap, in units of the boxers' canvas, between a widget and the nearer of the enemy's gloves as drawn in this frame,
    /// looked for as far out as <paramref name="farthest"/>: 0 where a glove lies under it, and null where neither comes that near
    /// or he shows no tell.
    /// </summary>
    public static float? GloveGap(World world, RectTransform widget, int farthest)
    {
        if (Picture(world) is not var (picture, camera, enemy))
        {
            return null;
        }

        var boxersCanvas = picture.SceneObject.GetInParents<Canvas>()!;
        var tell = EnemyTell.Draw(enemy, camera, boxersCanvas, picture.RectTransform.BoundsIn(boxersCanvas.Transform));
        var bounds = widget.BoundsIn(boxersCanvas.Transform);
        for (int gap = 0; gap <= farthest; gap++)
        {
            var reach = Rect.FromMinMax(bounds.Min - new Vector2(gap), bounds.Max + new Vector2(gap));
            for (int part = 0; part < tell.Parts; part++)
            {
                if (EnemyTell.IsGlove(part) && tell.Covered(part, reach) > 0)
                {
                    return gap;
                }
            }
        }

        return null;
    }

    /// <summary>The picture of the boxers, the camera that draws it, and the enemy, while he shows his tell.</summary>
    private static (RawImage Picture, Camera Camera, SceneObject Enemy)? Picture(World world)
    {
        if (RavokModel.GetRavokModel() is not { } model || !ShowsHisTell(model)
            || (NirkGame.Running as RavokGame)?.RavokView.EnemyView.EnemyGO is not { IsDestroyed: false, ActiveInHierarchy: true } enemy)
        {
            return null;
        }

        return BoxersPicture(world) is (var picture, var camera) ? (picture, camera, enemy) : null;
    }

    /// <summary>The picture of the boxers on its canvas, and the camera that draws it, while they are shown.</summary>
    internal static (RawImage Picture, Camera Camera)? BoxersPicture(World world)
    {
        var picture = world.Scenes.FindAll<RawImage>().FirstOrDefault(image =>
            image is { Enabled: true, SceneObject.Name: BoxersPictureName, SceneObject.ActiveInHierarchy: true, Texture: not null });
        var camera = picture is null ? null : world.Scenes.FindAll<Camera>().FirstOrDefault(camera => camera.TargetTexture == picture.Texture);
        return picture?.SceneObject.GetInParents<Canvas>() is null || camera is null ? null : (picture, camera);
    }

    /// <summary>
    /// Whether the enemy stands in his fight and may start a blow, which is when his tell must be read. Reeling from a blow, down
    /// or getting up he is in another state; dizzy, in the rhythm of a charged combo too, he throws nothing; and while the player's
    /// special punch lands, or its pickup window is open, the special holds him. A special that turns his attacks off, such as the
    /// rhinos' cages, leaves him idling, unless it plays a routine of its own, as the Lightning round's burst of blows is.
    /// </summary>
    public static bool CanStrike(RavokModel model) => model is
    {
        Enemy.StateMachine: { IsFighting: true, EnemyFightState.IsDizzy: false },
        Player: { Powerup.AreEnemyAttacksEnabled: true, StateMachine.CurrentState: not PlayerPowerupAttackState },
    } && (model.Enemy.StateMachine.EnemyFightState.AreAttacksEnabled || model.Enemy.Orchestrator is var orchestrator
        && orchestrator.GetCurrentRoutine() is { } routine && routine != orchestrator.IdleRoutine);

    /// <summary>
    /// Whether the player must read the enemy now: while he may strike, and while a special holds the fight with a show of his
    /// own, as the mimes before a rage or a stagger into a bout of low blows, which tell what comes. Dizzy, reeling or down, and
    /// while the player's special punch holds him, he tells nothing; idling through a special that gives the player other work,
    /// as the rhinos' cages do, neither.
    /// </summary>
    public static bool ShowsHisTell(RavokModel model) => CanStrike(model) || model is
    {
        Enemy: { CurrentSpecial.IsActive: true, StateMachine: { CurrentState: EnemyCallbackAnimationState, EnemyFightState.IsDizzy: false } },
        Player: { Powerup.AreEnemyAttacksEnabled: true, StateMachine.CurrentState: not PlayerPowerupAttackState },
    };

    /// <summary>A rectangle of one canvas on another.</summary>
    internal static Rect Into(Rect rect, Canvas from, Canvas to)
    {
        if (from == to)
        {
            return rect;
        }

        var a = to.Transform.InverseTransformPoint(from.Transform.TransformPoint(new Vector3(rect.Min, 0))).AsVector2();
        var b = to.Transform.InverseTransformPoint(from.Transform.TransformPoint(new Vector3(rect.Max, 0))).AsVector2();
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Walks the canvas in the order in which it is drawn and keeps what is drawn over the boxers' picture. Returns whether a sheet
    /// that hides the whole fight was drawn over it, which makes the fight a backdrop. Where the enemy's gloves are drawn again over
    /// what came before, <paramref name="glovesOver"/> is how many of what was kept lie under them.
    /// </summary>
    private static bool Collect(
        Canvas canvas,
        SceneObject node,
        float alpha,
        Rect? clip,
        RawImage picture,
        List<(SceneObject, string, Rect)> seen,
        ref bool drawnOver,
        ref int glovesOver)
    {
        alpha *= CanvasGroup.AlphaOf(node);
        if (alpha < VisibleAlpha || node.Get<RectTransform>() is not { } rect)
        {
            return false;
        }

        var bounds = rect.BoundsIn(canvas.Transform);
        var within = clip is { } parent ? bounds.Intersect(parent) : bounds;
        var whole = canvas.RectTransform.Rect;
        var graphic = node.Get<Graphic>();
        bool shown = graphic is { Enabled: true } && graphic.Alpha * alpha >= VisibleAlpha;
        bool shadesAll = Area(bounds.Intersect(whole)) >= WholePictureShare * Area(whole);
        if (graphic == picture)
        {
            drawnOver = true;
        }
        else if (drawnOver && shown && graphic is GlovesInFront)
        {
            glovesOver = seen.Count;
        }
        else if (drawnOver && shown && shadesAll && graphic is Image or RawImage { Texture: not RenderTexture } && !graphic!.Additive
            && (node.Get<PointerTarget>() is { Enabled: true } || graphic.Color.A * alpha >= OpaqueAlpha))
        {
            return true;
        }
        else if (drawnOver && !shadesAll)
        {
            // What a clipping parent hides is not seen over him; a control that draws nothing shows only through its parts.
            var kind = !shown || within.IsEmpty ? null
                : node.Get<Button>() is { Enabled: true } || node.Get<GameplayButton>() is { Enabled: true } ? "control"
                : graphic is TextLabel ? "text"
                : graphic is Image or RawImage ? "panel"
                : null;
            var area = graphic is TextLabel label ? LettersOnCanvas.Of(label, canvas.Transform) is { } letters ? letters.Intersect(within) : default : within;
            if (kind is not null && !area.IsEmpty)
            {
                seen.Add((node, kind, area));
            }
        }

        clip = node.Get<RectClip>() is { Enabled: true } ? within : clip;
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf && child.Get<Canvas>() is null && Collect(canvas, child, alpha, clip, picture, seen, ref drawnOver, ref glovesOver))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a widget lies wholly within a piece that the gloves are drawn over, its glove then in front of it.</summary>
    private static bool UnderTheGloves(Rect bounds, IReadOnlyList<Rect> reach)
    {
        foreach (var piece in reach)
        {
            if (bounds.X >= piece.X - 0.5f && bounds.Y >= piece.Y - 0.5f && bounds.XMax <= piece.XMax + 0.5f && bounds.YMax <= piece.YMax + 0.5f)
            {
                return true;
            }
        }

        return false;
    }

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private static string Describe(SceneObject node, string kind)
    {
        var names = new List<string>();
        for (var at = node; at is not null && at.Get<Canvas>() is null; at = at.Parent)
        {
            names.Add(at.Name);
        }

        names.Reverse();
        string words = kind == "text" && node.Get<TextLabel>() is { Text: var text } ? $" \"{text.ReplaceLineEndings(" ")}\"" : "";
        return $"{kind} {string.Join('/', names)}{words}";
    }
}


/// <summary>What lies over the enemy's tell in one frame, and what of it leaves the picture.</summary>
public sealed record TellSight(IReadOnlyList<TellCover> Covers, IReadOnlyList<TellLeaving> Leaving);

/// <summary>A part of the enemy's tell that leaves the picture in one frame.</summary>
/// <param name="Part">Which part of him: his face or one glove.</param>
public sealed record TellLeaving(int Part, LayoutFault Fault);

/// <summary>One thing that lies over a part of the enemy's tell in one frame.</summary>
/// <param name="Part">Which part of him: his face or one glove.</param>
public sealed record TellCover(SceneObject Node, int Part, LayoutFault Fault);
