namespace NIRK.Ravok.Game;

/// <summary>
/// A boxer's name in the HUD. It stands beside the stamina meter while the top row has room for both names and the clock, and moves
/// beside the portrait, where it may take two lines, in a window too narrow for that. Beside the portrait it goes where the portrait
/// goes across the screen, so that it leaves with it when a special clears the top of the screen.
/// </summary>
public sealed class BoxerNameLabel : Component, NirkInitializableView
{
    private bool? _besideMeter;
    private float _portraitRestingX;
    private float _portraitShift;

    public required CharacterType Character { get; init; }

    public required TextLabel Label { get; init; }

    /// <summary>The whole screen's box, whose width decides.</summary>
    public required RectTransform Screen { get; init; }

    public required (Place Place, TextStyle Style) BesideMeter { get; init; }

    public required (Place Place, TextStyle Style) BesidePortrait { get; init; }

    public required RectTransform Portrait { get; init; }

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets) =>
        Label.Text = NirkServices.GetInstance().Localization.GetGameString(
            Character == CharacterType.Player ? "HUD.PlayerName" : $"Enemy.Name.{RavokModel.GetRavokModel()!.Enemy.EnemyId}");

    protected override void OnCreate() => _portraitRestingX = Portrait.AnchoredX;

    protected override void OnLateUpdate()
    {
        bool besideMeter = !HudLayout.NamesBesidePortrait(Screen.Width);
        float shift = besideMeter ? 0 : Portrait.AnchoredX - _portraitRestingX;
        if (besideMeter != _besideMeter || shift != _portraitShift)
        {
            (_besideMeter, _portraitShift) = (besideMeter, shift);
            var (place, style) = besideMeter ? BesideMeter : BesidePortrait;
            Label.RectTransform.Place = place.Moved(shift, 0);
            Label.SetStyle(style);
        }
    }
}
