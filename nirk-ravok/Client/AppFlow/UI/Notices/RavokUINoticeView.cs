namespace NIRK.Ravok.Game;

/// <summary>The popup that tells the player of a fault out of sight: a save that failed, a bout that could not be set up.</summary>
public sealed class RavokUINoticeView : RavokUIMenuPopup
{
    // One notice at a time: the next waits until this one is closed, since the popup has one set of texts.
    private bool _queued;

    public required TextLabel Title { get; init; }

    public required TextLabel Headline { get; init; }

    public required TextLabel Message { get; init; }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_queued && NirkNotices.Current.TryPeek(out var notice))
        {
            _queued = true;
            Title.Localize($"UI.Notice.{notice}.Title");
            Headline.Localize($"UI.Notice.{notice}.Headline");
            Message.Localize($"UI.Notice.{notice}.Message");
            RavokMainMenu.GetMainMenu().PopupControl.QueuePopup(this);
        }
    }

    protected override void OnOk()
    {
        _queued = false;
        NirkNotices.Current.Dismiss();
        Close();
    }
}
