/*
 * Sets up and drives the display of a bout. OnInit brings up the characters, sound, screens,
 * inputs and camera in one pass, and InnerAdvanceTimeBy moves the parts that run on game time. The
 * enemy is built first because the player view, the combat position view and the camera's framing
 * all work from it. Other code reaches the parts through GetView and the properties here.
 */
using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>Builds a screen effect under a parent, from the files of its bundle.</summary>
public delegate NirkInitializableView ScreenEffectTemplate(SceneObject parent, AssetBundle bundle);

/// <summary>The root of everything that a bout shows. It initialises its parts in a fixed order, and through it they find one another.</summary>
public sealed class RavokView : NirkView
{
    private readonly CombatPositionView _combatPositionView = new();

    public required FightSet Set { get; init; }

    public required RavokAudio RavokAudio { get; init; }

    public required CameraView CameraView { get; init; }

    public required VenueView VenueView { get; init; }

    public required RavokHUD HUD { get; init; }

    public required RavokUI UI { get; init; }

    public required CountdownFX CountdownFX { get; init; }

    public required RavokInputs Inputs { get; init; }

    public Magazine3D Magazine3D => UI.PreFightScreen.Magazine;

    public MagazineUI MagazineUI => Magazine3D.MagazineUI;

    public EnemyView EnemyView { get; } = new();

    public PlayerView PlayerView { get; } = new();

    /// <summary>How the player's gloves are aimed at this bout's enemy.</summary>
    public PlayerHandOffset[] PlayerHandOffsets { get; private set; } = [];

    public SceneObject ScreenEffects => Set.ScreenEffects;

    public RavokViewDebugHelper DebugHelper { get; } = new();

    /// <summary>
    /// Throws both when another kind of game is running and when the fight game has no view, so
    /// callers need no null check.
    /// </summary>
    public static RavokView GetView() =>
        (NirkGame.GetGame() as RavokGame)?.RavokView ?? throw new InvalidOperationException("[Ravok] The running game has no fight view.");

    public NirkInitializableView AddScreenEffect(ScreenEffectTemplate template, AssetBundle bundle) =>
        World.Instantiate(parent => template(parent, bundle), ScreenEffects);

    /// <summary>For tools that change a character's data while a bout runs.</summary>
    public void ReloadPlayer() => PlayerView.Reset(EnemyView);

    /// <inheritdoc cref="ReloadPlayer"/>
    public void ReloadEnemy(IReadOnlyDictionary<string, string> matchData, NirkAssets assets) =>
        PlayerHandOffsets = EnemyView.Reset(matchData, assets);

    public override void OnGameReadyToStart() => VenueView.Audience.OnGameReadyToStart();

    protected override IEnumerator OnInit(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        World.Input.HapticsEnabled = true;
        // The glove offsets are a result of the enemy's setup; ReloadEnemy replaces them in the
        // same way.
        PlayerHandOffsets = EnemyView.Init(matchData, assets);
        PlayerView.Init(matchData, assets, EnemyView);
        _combatPositionView.Init(EnemyView);
        RavokAudio.Init(matchData, assets);
        UI.Init(matchData, assets);

        HUD.Init(matchData, assets);
        // This only requests the UI set, which becomes active at the next update of RavokInputs.
        Inputs.Init();
        VenueView.Init(matchData);
        CountdownFX.Init();
        MagazineUI.Init(matchData, assets);
        Magazine3D.Init();

        CameraView.Init();
        var enemy = EnemyView.EnemyGO;
        // Measures the enemy that EnemyView.Init has built, under the rotation of the portrait
        // camera, so it cannot move ahead of that call.
        CameraView.Frame(EnemyReach.Measure(enemy, RavokModel.GetRavokModel()!.Enemy.CharacterDAO, CameraView.Portrait.Rotation), enemy.Transform.Position);
        // Constructing it is enough, as the constructor subscribes to the bout's events.
        _ = new RavokAnalytics(matchData);
        // All the setup runs before this single yield, so no frame falls between two of its steps.
        yield return null;
    }

    protected override void InnerAdvanceTimeBy(int deltaTime)
    {
        // Runs before EnemyView advances below, and so meets the enemy as the previous step left
        // it.
        _combatPositionView.Update();
        CameraView.AdvanceTimeBy(deltaTime);
        HUD.AdvanceTimeBy(deltaTime);

        UI.AdvanceTimeBy(deltaTime);
        PlayerView.AdvanceTimeBy(deltaTime);
        EnemyView.AdvanceTimeBy(deltaTime);
    }

    /// <summary>
    /// The flag belongs to the world's input and not to this view, so it would stay on after the
    /// bout if it were not cleared.
    /// </summary>
    protected override void OnDestroy() => World.Input.HapticsEnabled = false;
}
