namespace NIRK.Ravok.Game;

/// <summary>The read-out of a powerup. It slides in and out with the controls, and decides when each of them is usable.</summary>
public abstract class RavokPowerupWidget : Component
{
    /// <summary>Quicker than a blow comes in.</summary>
    public const float StepAsideSeconds = 0.15f;

    /// <summary>
    /// Wide windows nearer square than this, the width over the height, bring the enemy's gloves down beside the console's inner
    /// bay; a 16:9 window has room for both. The limit lies between 5:3 and 16:9, away from the shapes that screens come in: a
    /// limit on a common shape made its windows look like those on one side of it and not like those on the other.
    /// </summary>
    public const float RoomyAspect = 1.7f;

    private float[] _containerInitialY = [];
    private RavokPowerupCommandsConsumer _commandConsumer = null!;
    private CanvasGroup? _innerBayFade;
    private bool _innerBayAside;
    private bool _asideForSpecial;
    private bool _asideForPowerup;
    private bool _shown;
    private bool _sunk;

    /// <summary>One for each control, from left to right, parked out of sight.</summary>
    public required IReadOnlyList<RectTransform> PunchContainers { get; init; }

    /// <summary>The anchored height of the containers while they are shown.</summary>
    public float BottomInwardY { get; set; } = 50;

    /// <summary>
    /// The read-out of the bay that stands nearest the middle of a wide window, beside the enemy's reach, above its button or key
    /// plate.
    /// </summary>
    public SceneObject? InnerBay { get; set; }

    public abstract RavokClientCommandConsumers GetConsumer();

    /// <summary>
    /// Puts the inner bay's read-out out of the way while a special's own piece of the HUD stands over it, and brings it back after;
    /// its button or key plate stays, lit while the control is usable. A glove of the enemy's that comes down onto a bay needs no
    /// room: the gloves are drawn in front of the HUD (<see cref="GlovesInFront"/>), and the bay stays whole under them.
    /// </summary>
    /// <param name="atOnce">For a window that turned, which shows at once what one of its new shape would.</param>
    public void StepInnerBayAside(bool aside, bool atOnce = false)
    {
        _asideForSpecial = aside;
        FadeInnerBay(atOnce);
    }

    /// <summary>The same, for a reason of the powerup's own; either reason keeps it aside.</summary>
    protected void StepInnerBayAsideForPowerup(bool aside, bool atOnce)
    {
        _asideForPowerup = aside;
        FadeInnerBay(atOnce);
    }

    private void FadeInnerBay(bool atOnce)
    {
        bool aside = _asideForSpecial || _asideForPowerup;
        if (aside == _innerBayAside || InnerBay is null)
        {
            return;
        }

        _innerBayAside = aside;
        FadeBay(InnerBay, ref _innerBayFade, aside, atOnce);
    }

    /// <summary>Whether a wide or square window of this size is nearer square than <see cref="RoomyAspect"/>.</summary>
    public static bool IsNarrow(float width, float height) => width < height * RoomyAspect;

    /// <summary>
    /// Puts a bay's read-out out of the way or brings it back, at once where it is not drawn or the window turned, and shuts its
    /// lid over its button or key plate meanwhile: a card slides into its slot, and any other read-out fades.
    /// </summary>
    protected static void FadeBay(SceneObject bay, ref CanvasGroup? fade, bool aside, bool atOnce)
    {
        fade ??= bay.Get<CanvasGroup>() ?? bay.Add<CanvasGroup>();
        float alpha = aside ? 0 : 1;
        bool tweened = bay.ActiveInHierarchy && !atOnce;
        var lid = bay.Get<BayLid>();
        if (lid is { Slides: true })
        {
            lid.Shut(aside, tweened ? StepAsideSeconds : 0);
            return;
        }

        if (tweened)
        {
            fade.TweenAlpha(alpha, StepAsideSeconds);
        }
        else
        {
            fade.CancelTweens();
            fade.Alpha = alpha;
        }

        lid?.Shut(aside, tweened ? StepAsideSeconds : 0);
    }

    public void Init()
    {
        var model = RavokModel.GetRavokModel()!;
        _commandConsumer = (RavokPowerupCommandsConsumer)model.ClientCommands.GetConsumer(GetConsumer());
        _containerInitialY = [.. PunchContainers.Select(container => container.AnchoredY)];
        OnInit(model);
    }

    public virtual bool IsPunchEnabled(PowerupControl control) => !_commandConsumer.PowerupLocked && IsPunchActive(control);

    public void PerformWidgetsIntro(int durationMS)
    {
        _shown = true;
        for (int i = 0; i < PunchContainers.Count; i++)
        {
            PunchContainers[i].SceneObject.SetActive(true);
            Slide(PunchContainers[i], _sunk ? _containerInitialY[i] : BottomInwardY, durationMS);
        }
    }

    public void PerformWidgetsOutro(int durationMS)
    {
        _shown = false;
        for (int i = 0; i < PunchContainers.Count; i++)
        {
            Slide(PunchContainers[i], _containerInitialY[i], durationMS);
        }
    }

    /// <summary>
    /// Sinks the containers down to where they are parked, out of sight, while the controls have nothing to press and stand where
    /// the window has no room for them, and brings them back up after, unless the controls have gone out meanwhile.
    /// </summary>
    /// <param name="atOnce">For a window that turned, which shows at once what one of its new shape would.</param>
    protected void SinkContainers(bool sunk, bool atOnce)
    {
        if (sunk == _sunk)
        {
            return;
        }

        _sunk = sunk;
        if (!_shown)
        {
            return;
        }

        for (int i = 0; i < PunchContainers.Count; i++)
        {
            var container = PunchContainers[i];
            float y = sunk ? _containerInitialY[i] : BottomInwardY;
            if (atOnce)
            {
                container.CancelTweens();
                container.AnchoredY = y;
            }
            else
            {
                Slide(container, y, (int)(StepAsideSeconds * 1000));
            }
        }
    }

    public abstract void AdvanceTimeBy(int deltaTime);

    /// <summary>The powerup's own rule for a control, whatever attack is under way.</summary>
    protected abstract bool IsPunchActive(PowerupControl control);

    protected abstract void OnInit(RavokModel model);

    private static void Slide(RectTransform container, float y, int durationMS)
    {
        container.CancelTweens();
        container.TweenAnchoredY(y, durationMS / 1000f).WithEase(Ease.InQuad);
    }
}

/// <summary>A widget that reads the bout's powerup, which must be of its kind.</summary>
public abstract class RavokPowerupWidget<TPowerup> : RavokPowerupWidget
    where TPowerup : PlayerPowerup
{
    public TPowerup Powerup { get; private set; } = null!;

    /// <summary>An override calls this first.</summary>
    protected override void OnInit(RavokModel model) => Powerup = model.Player.Powerup as TPowerup
        ?? throw new InvalidOperationException($"[Ravok][{GetType().Name}] Unexpected powerup: {model.Player.Powerup}");
}
