/*
 * Takes one bout through four moments in a row, "fresh", "warning", "busy" and "down", by keyboard
 * and by pointer. Each moment builds on the state that the last one left, so their order matters.
 * The device also decides the control mode: only the pointer's bout is loaded with gestures.
 */
namespace Ravok.Tools;

/// <summary>The HUD and the controls of both modes: in a fresh fight, under threat, with every read-out at work, and after a knockdown.</summary>
public sealed class HudExhibition : IExhibition
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. Exhibit.InBothOrientations("hud/keys", (game, darkroom) => Photograph(game, darkroom, Device.Keyboard, RavokEnemies.enemy_001)),
        .. Exhibit.InBothOrientations("hud/gestures", (game, darkroom) => Photograph(game, darkroom, Device.Pointer, RavokEnemies.enemy_010)),
    ];

    private static void Photograph(GameDriver game, Darkroom darkroom, Device device, RavokEnemies enemy)
    {
        game.Load(new BoutChoice(enemy) { Gestures = device == Device.Pointer }).StartFight();
        var (model, inputs) = (game.Model, game.View.HUD.InputsView);
        game.Host.RunUntil(() => model.Enemy.StateMachine.IsFighting);
        game.Host.Run(1);
        darkroom.Save(game, "fresh");

        var player = FightPlayer.With(device, game);
        game.Host.RunUntil(() => game.View.HUD.PortraitsHUD.EnemyPortraitState != HUDEnemyPortraitState.PortraitAgnostic);
        game.Host.Step(4);
        // Only a pointer has a button to hold down on the screen, so the keyboard's picture shows
        // the threat alone.
        if (player is PointerPlayer finger)
        {
            finger.HoldDown(finger.Blows.LeftJabButton);
        }

        darkroom.Save(game, "warning");

        // Punches until the player is exhausted. The loop also stops once he is down and must get
        // up, and after 100 blows at the latest, so that it ends even if neither happens.
        for (int blow = 0; blow < 100 && !model.Player.ExhaustionTracker.IsExhausted() && !inputs.GetUp.InputActive; blow++)
        {
            player.BodyBlow(Hand.Left);
            game.Host.Run(0.3f);
        }

        model.Enemy.FreezeTracker.Freeze(1);
        model.EventHub.TriggerEvent(new DisplayHUDCounterEvent(HUDCounterPositions.Left, "LeftJab", 3));
        model.EventHub.TriggerEvent(new DisplayHUDCounterEvent(HUDCounterPositions.Right, "RightBodyBlow", 5));
        // The right counter is first displayed at 5 and only then updated to 2, so the update has
        // a counter to act on.
        model.EventHub.TriggerEvent(new UpdateHUDCounterEvent(HUDCounterPositions.Right, 2));
        game.Host.Run(0.5f);
        darkroom.Save(game, "busy");

        // Leaves him a single point of life, whatever he had: at 40 the damage is 39. The next
        // blow of the enemy that lands then floors him, which the wait below relies on.
        model.Player.Life.Damage(model.Player.Life.Life - 1);
        game.Host.RunUntil(() => inputs.GetUp.InputActive);
        game.Host.Run(0.8f);
        darkroom.Save(game, "down");
    }
}
