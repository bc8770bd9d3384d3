namespace NIRK.Ravok.Game;

/// <summary>
/// The places that a mouse bout's Blitz console takes while its buttons are drawn in, beside the places where it rests: set to a
/// share between the two, it puts every part that far on its way, and the round buttons at that size on their feet.
/// </summary>
public sealed class DrawnInConsole : Component
{
    private readonly List<(RectTransform Part, Place AtRest, Place DrawnIn)> _places = [];
    private readonly List<Transform> _buttons = [];
    private float _share;
    private float _lift;

    /// <summary>The size of the drawn-in round buttons to their full size.</summary>
    public required float ButtonScale { get; init; }

    /// <summary>
    /// How far the drawn-in places lie below the places at rest, for the buttons' feet: as far as the room under the console lets
    /// them sink, and no further, they are drawn in higher where the window has less room below the console.
    /// </summary>
    public required float Sink { get; init; }

    /// <summary>Under the feet of the drawn-in buttons, the lip of the tray that joins them, which stays in the window with them.</summary>
    public required float TrayLip { get; init; }

    /// <summary>A round button, which keeps its place and shrinks on its feet.</summary>
    public void AddButton(Transform button) => _buttons.Add(button);

    /// <summary>A part that moves or changes its size while the buttons are drawn in.</summary>
    public void Add(RectTransform part, Place drawnIn) => _places.Add((part, part.Place, drawnIn));

    /// <summary>From 0, at rest, to 1, all the way drawn in.</summary>
    /// <param name="room">From the foot of the window up to the feet of the buttons at rest.</param>
    public void DrawIn(float share, float room)
    {
        float lift = Math.Max(0, Sink + TrayLip - room);
        if (share == _share && lift == _lift)
        {
            return;
        }

        (_share, _lift) = (share, lift);
        float scale = float.Lerp(1, ButtonScale, share);
        foreach (var button in _buttons)
        {
            button.LocalScale = new Vector3(scale, scale, 1);
        }

        foreach (var (part, atRest, drawnIn) in _places)
        {
            part.Place = atRest with
            {
                Position = Vector2.Lerp(atRest.Position, drawnIn.Position + (Vector2.UnitY * lift), share),
                SizeDelta = Vector2.Lerp(atRest.SizeDelta, drawnIn.SizeDelta, share),
            };
        }
    }
}
