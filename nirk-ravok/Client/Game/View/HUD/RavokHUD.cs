namespace NIRK.Ravok.Game;

/// <summary>The root of the heads-up display. It ties each element to the model, and passes the view's tick on in a fixed order.</summary>
public sealed class RavokHUD : Component
{
    private const float FullLife = 1000;

    private Enemy _enemy = null!;

    public required RavokInputsView InputsView { get; init; }

    public required ArcadeStage ArcadeStage { get; init; }

    public required NirkStatusBar PlayerLife { get; init; }

    public required NirkStatusBar EnemyLife { get; init; }

    public required ClockWidget Clock { get; init; }

    public required ExhaustionHUD PlayerExhaustion { get; init; }

    public required ExhaustionHUD EnemyExhaustion { get; init; }

    public required HUDCounter HUDCounterLeft { get; init; }

    public required HUDCounter HUDCounterRight { get; init; }

    public required RavokSpecialWidgetsView RavokSpecialWidgets { get; init; }

    public required RawImage PlayerPortraitBackground { get; init; }

    public required RawImage EnemyPortraitBackground { get; init; }

    public required CharacterPortraitCamera PlayerCamera { get; init; }

    public required CharacterPortraitCamera EnemyCamera { get; init; }

    public required FrozenDebuffHUD FrozenDebuff { get; init; }

    /// <summary>The layers drawn in front of the boxers: the specials' widgets, what a special lifts above them, and the controls.</summary>
    public required IReadOnlyList<SceneObject> FrontLayers { get; init; }

    /// <summary>Made by <see cref="Init"/>, after the specials' widgets have been initialised.</summary>
    public PortraitsHUD PortraitsHUD { get; private set; } = null!;

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        var model = RavokModel.GetRavokModel()!;
        _enemy = model.Enemy;
        PlayerExhaustion.Init(CharacterType.Player, model.Player.ExhaustionTracker);
        EnemyExhaustion.Init(CharacterType.Enemy, _enemy.ExhaustionTracker);
        RavokSpecialWidgets.Init(matchData, assets, _enemy);
        HUDCounterLeft.Init(model, HUDCounterPositions.Left);
        HUDCounterRight.Init(model, HUDCounterPositions.Right);
        PlayerLife.Init(1);
        EnemyLife.Init(1);
        Clock.Init();
        FrozenDebuff.Init(_enemy);
        model.EventHub.Listen<CharacterDamageEvent>(RavokEvents.CharacterDamage, damage => ShowLife(damage.CharacterType, damage.Life));
        model.EventHub.Listen<CharacterHealEvent>(RavokEvents.CharacterHeal, heal => ShowLife(heal.CharacterType, heal.Life));
        model.EventHub.Listen<CharacterStoodUpEvent>(RavokEvents.CharacterStoodUp, stoodUp => ShowLife(stoodUp.CharacterType, stoodUp.Life));
        PortraitsHUD = new PortraitsHUD(model, PlayerPortraitBackground, EnemyPortraitBackground, PlayerCamera, EnemyCamera);
        ArcadeStage.Init(model.GestureControlsEnabled);
        InputsView.Init(matchData, assets);
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        InputsView.AdvanceTimeBy(deltaTime);
        PlayerExhaustion.AdvanceTimeBy(deltaTime);
        EnemyExhaustion.AdvanceTimeBy(deltaTime);
        RavokSpecialWidgets.AdvanceTimeBy(deltaTime);
        FrozenDebuff.AdvanceTimeBy(deltaTime);

        // A special that decides for itself when the enemy is open also tints the portrait itself.
        if (_enemy.CurrentSpecial is not { IsActive: true, HasCustomAttackVulnerabilityResolution: true })
        {
            PortraitsHUD.ApplyDefaulePortraitStates();
        }
    }

    // On the engine's clock, so that the bars also follow a window that is turned before the bell or during a pause.
    protected override void OnLateUpdate() => UpdateStatusBarsSize();

    private void UpdateStatusBarsSize()
    {
        var (player, enemy) = (PlayerLife.RectTransform.Parent!, EnemyLife.RectTransform.Parent!);
        int width = (int)(player.Parent!.Width - Clock.RectTransform.Width) / 2;
        player.SizeDelta = new Vector2(width, player.Height);
        enemy.SizeDelta = new Vector2(width, enemy.Height);
    }

    // A knockout blow takes life below zero, which would draw the bar mirrored.
    private void ShowLife(CharacterType character, int life) =>
        (character == CharacterType.Player ? PlayerLife : EnemyLife).SetFill(Maths.Clamp01(life / FullLife));
}
