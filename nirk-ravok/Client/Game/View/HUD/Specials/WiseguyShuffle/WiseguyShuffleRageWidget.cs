namespace NIRK.Ravok.Game;

/// <summary>The bar of the enemy's mayhem, which slides in at the side while it lasts and drains as it runs out.</summary>
public sealed class WiseguyShuffleRageWidget : Component
{
    private Enemy _enemy = null!;
    private AudioClip? _wiseguyRageAnnouncement;

    /// <summary>What slides.</summary>
    public required RectTransform Parent { get; init; }

    /// <summary>Its height shows the mayhem left.</summary>
    public required RectTransform RageBar { get; init; }

    /// <summary>Where the bar waits, beyond the screen's edge.</summary>
    public int InactiveAnchoredX { get; init; } = 120;

    public void Init(Enemy enemy, AudioClip? mayhemAnnouncement)
    {
        (_enemy, _wiseguyRageAnnouncement) = (enemy, mayhemAnnouncement);
        Parent.AnchoredX = InactiveAnchoredX;
        var hub = NirkEventHub.GetHub();
        hub.Listen<WiseguyShuffleRageStartEvent>(RavokEvents.WiseguyShuffleRageStart, Activate);
        hub.Listen<WiseguyShuffleRageEndEvent>(RavokEvents.WiseguyShuffleRageEnd, Deactivate);
    }

    public void Activate(WiseguyShuffleRageStartEvent start)
    {
        Parent.TweenAnchoredX(0, start.TransitionDuration / 1000f);
        RavokSpecialWidget.Play(_wiseguyRageAnnouncement);
    }

    public void Deactivate(WiseguyShuffleRageEndEvent end) => Parent.TweenAnchoredX(InactiveAnchoredX, end.TransitionDuration / 1000f);

    public void AdvanceTimeBy(int deltaTime)
    {
        var special = (WiseguyShuffleEnemySpecial)_enemy.CurrentSpecial;
        RageBar.Transform.LocalScale = new Vector3(1, special.GetRemainingRagePermille() / 1000f, 1);
    }
}
