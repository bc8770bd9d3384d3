namespace NIRK.Ravok.Game;

/// <summary>
/// The lid that shuts over a bay's button or key plate while the bay's read-out steps aside, so that the row still reads as three
/// bays, one of them resting, rather than as two and a gap: a title strip over the control, or a face of the shut card that covers
/// the control whole. It sits on the bay's panel.
/// </summary>
public sealed class BayLid : Component
{
    public required CanvasGroup Lid { get; init; }

    /// <summary>
    /// The rims that a lid shut on a strip over the key plates draws round them, one for each plate; none over a button, nor where
    /// the lid is a face that covers the plate.
    /// </summary>
    public List<CanvasGroup> Rims { get; } = [];

    /// <summary>
    /// Words of the bay that a lid with words of its own would show through as it fades, its title under the lid or a prompt that
    /// the lid repeats: gone the moment the lid starts to shut, and back only once it is wide open again, so that the two never
    /// read over one another.
    /// </summary>
    public List<CanvasGroup> Hides { get; } = [];

    private bool _shut;

    /// <summary>Shuts as the read-out fades out, and opens as it comes back, at once where the read-out changes at once.</summary>
    public void Shut(bool shut, float seconds)
    {
        _shut = shut;
        float alpha = shut ? 1 : 0;
        Fade(Lid, alpha, seconds);
        foreach (var rim in Rims)
        {
            Fade(rim, alpha, seconds);
        }

        ShowHidden();
    }

    protected override void OnLateUpdate() => ShowHidden();

    private void ShowHidden()
    {
        float alpha = !_shut && Lid.Alpha <= 0 ? 1 : 0;
        foreach (var hidden in Hides)
        {
            hidden.Alpha = alpha;
        }
    }

    private static void Fade(CanvasGroup part, float alpha, float seconds)
    {
        part.CancelTweens();
        if (seconds > 0)
        {
            part.TweenAlpha(alpha, seconds);
        }
        else
        {
            part.Alpha = alpha;
        }
    }
}
