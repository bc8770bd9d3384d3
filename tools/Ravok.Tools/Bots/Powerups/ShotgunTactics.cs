/*
 * Tend runs the supply side every frame: it leans towards an ammo box, then either finishes the
 * reload under way or starts another. PressAdvantage spends the shots on a dizzy enemy, trying the
 * base class's choice between buckshot and slug before it falls back on birdshot. Both sides
 * number the shots by powerup button, and s_shots turns that number into the action that the
 * powerup knows.
 */
namespace Ravok.Tools;

/// <summary>Fetches the fuller box, times its reloads, fills a dizziness with birdshot and ends it with something heavier.</summary>
internal sealed class ShotgunTactics(Mind mind, PlayerShotgunPowerup shotgun) : PowerupTactics(mind)
{
    private const int Birdshot = 0;
    private const int Buckshot = 1;
    private const int Slug = 2;

    /// <summary>
    /// Indexed by button, so the order must match Birdshot, Buckshot and Slug.
    /// </summary>
    private static readonly PlayerActions[] s_shots =
        [PlayerActions.PowerupShotgunBirdShotDefaultPunch, PlayerActions.PowerupShotgunBuckShotPunch, PlayerActions.PowerupShotgunSlugPunch];

    private readonly Sighting _boxes = new(mind);
    private int _reloadWobbleMS;

    public override void Tend()
    {
        if (_boxes.Notices(shotgun.GetAmmoBoxes(out _, out int left, out int right)) && Mind.IsIdle && Math.Max(left, right) > 0)
        {
            // The fuller side wins and a tie goes left; a slip turns the choice round. With 3 left
            // and 1 right, the bot goes left, or right if it slips.
            Mind.Hands.Flick((left >= right) != Mind.Slips() ? Intent.HoldLeft : Intent.HoldRight);
        }

        if (!ButtonsWork)
        {
            return;
        }

        // The index found is also the button to tap; -1 means that nothing is reloading, and only
        // then is a new load considered.
        int reloading = Array.FindIndex(s_shots, shotgun.IsReloading);
        if (reloading >= 0)
        {
            FinishReloadOnTime(reloading);
        }
        else if (ChooseShotToLoad() is { } button)
        {
            // Fixed for the whole reload, since FinishReloadOnTime compares against it on each
            // later frame.
            _reloadWobbleMS = Mind.Wobble();
            Mind.Hands.TapPowerup(button);
        }
    }

    public override bool PressAdvantage()
    {
        if (base.PressAdvantage())
        {
            return true;
        }

        // The last hit is kept for a heavy shot, whose button is locked until the birdshot before it is over.
        if (Mind.Enemy.Orchestrator.DizzyHitsLeft == 1 && HasHeavyShot && Mind.Boxer.CurrentState is PlayerShotgunPowerupBirdAttackState)
        {
            // Claims the moment without tapping, which holds back the ordinary punch that would
            // use up the hit.
            return true;
        }

        if (IsLoaded(Birdshot))
        {
            Mind.Hands.TapPowerup(Birdshot);
            return true;
        }

        return false;
    }

    private bool HasHeavyShot => IsLoaded(Buckshot) || IsLoaded(Slug);

    protected override Finisher? Offer(int button) => button switch
    {
        Buckshot => Finisher.If(IsLoaded(Buckshot), Mind.Boxer.PowerupShotgunBuckshotState),
        Slug => Finisher.If(IsLoaded(Slug), Mind.Boxer.PowerupShotgunSlugshotState),
        _ => null,
    };

    private bool IsLoaded(int button) => shotgun.GetLoadedShots(s_shots[button]) > 0;

    // Birdshot is so cheap that loading it first would leave nothing for the others.
    private int? ChooseShotToLoad()
    {
        bool CanLoad(int button) => shotgun.IsShotReadyToLoad(s_shots[button]) && !shotgun.IsReloading(s_shots[button]);
        // With buckshot loaded and no slug to load, birdshot comes next; with no heavy shot
        // loaded, buckshot does.
        return CanLoad(Slug) ? Slug
            : HasHeavyShot && CanLoad(Birdshot) ? Birdshot
            : CanLoad(Buckshot) ? Buckshot
            : null;
    }

    private void FinishReloadOnTime(int button)
    {
        shotgun.GetReloadTimes(s_shots[button], out int durationMS, out int windowStartMS, out int windowMS);
        int elapsedMS = shotgun.GetReloadProgressPerMille(s_shots[button]) * durationMS / RavokConstants.PerMille;
        // Aims at the middle of the window: one that starts at 1200 ms and lasts 200, with a
        // wobble of 20, is tapped from 1320 ms on.
        if (elapsedMS >= windowStartMS + (windowMS / 2) + _reloadWobbleMS)
        {
            Mind.Hands.TapPowerup(button);
        }
    }
}
