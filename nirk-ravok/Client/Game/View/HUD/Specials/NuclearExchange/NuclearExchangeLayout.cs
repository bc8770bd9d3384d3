namespace NIRK.Ravok.Game;

/// <summary>
/// Lays out the Nuclear Exchange: a console under the clock, between the risen portraits, with a row of launch keys and the bar
/// beneath them. It waits above the top of the screen. In a window so narrow that the names stand beside the portraits, it drops
/// below them.
/// </summary>
public static class NuclearExchangeLayout
{
    /// <summary>Enough for the longest sequence of any level.</summary>
    public const int Slots = 5;

    /// <summary>A step below the clock's pause button.</summary>
    private const float RowTop = HudLayout.ClockFoot + Theme.Gap;
    private const float Pad = 4;
    private const float KeyHeight = 24;
    private const float BarHeight = 7;
    private const float RowHeight = Pad + KeyHeight + Theme.SmallGap + BarHeight + Pad - 1;
    private const float NarrowRowTop = HudLayout.NamesFootBesidePortrait + Theme.Gap;

    /// <summary>The console's foot above the screen, from the lower of its two places.</summary>
    private const int HiddenY = (int)(NarrowRowTop - RowTop + Theme.WideGap + Theme.WideGap);

    public static NuclearExchangeWidget Build(HudParts hud)
    {
        var root = hud.Specials.Box("NuclearExchange");
        var top = Place.PointOf(Anchor.Top);
        // Standing on its foot, so that at a positive anchored y it is wholly above the screen.
        var place = new Place(top, top, Place.PointOf(Anchor.Bottom), new Vector2(0, -(RowTop + RowHeight)), new Vector2(NuclearExchangeInputsWidget.ANTICIPATION_BAR_SIZE, RowHeight));
        var hung = root.Box("Hung").With(new ClearOfHudNames { Screen = hud.Set.UI.RectTransform, Drop = NarrowRowTop - RowTop });
        var console = hung.Image("Console", Sprite("Console"), place);
        var row = console.SceneObject;
        row.Image("Emblem", Sprite("Emblem"), Place.At(Anchor.Top, 0, -Pad - 2));

        var well = row.Image("BarWell", Sprite("BarWell"), Place.Bottom(BarHeight, up: Pad - 1, inset: Pad));
        var bar = well.SceneObject.Image("Bar", Sprite("Bar"), Place.Fill(1).PivotedAt(Anchor.Left));

        var keys = row.Box("Keys", Place.Top(KeyHeight, down: Pad, inset: Pad));
        var leftJab = Sprite("LeftJab");
        var slots = Enumerable.Range(0, Slots).Select(index => Slot(keys, index, leftJab)).ToArray();

        return root.Add(new NuclearExchangeWidget
        {
            InputsWidget = root.Add(new NuclearExchangeInputsWidget
            {
                Parent = console.RectTransform,
                InputTransforms = [.. slots.Select(slot => slot.Transform)],
                InputImages = [.. slots.Select(slot => slot.Key)],
                HiddenBackgrounds = [.. slots.Select(slot => slot.Hazard)],
                LeftJabSprite = leftJab,
                LeftBodyBlowSprite = Sprite("LeftBodyBlow"),
                RightJabSprite = Sprite("RightJab"),
                RightBodyBlowSprite = Sprite("RightBodyBlow"),
                UnknownPunch = Sprite("Unknown"),
                ProgressBar = bar,
                ContainerBackground = console,
                InputsOffscreenY = HiddenY,
            }),
            PlayerPortrait = hud.PlayerPortrait,
            EnemyPortrait = hud.EnemyPortrait,
            PlayerExhaustion = hud.PlayerExhaustion,
            EnemyExhaustion = hud.EnemyExhaustion,
            LandscapeCameraPosition = CameraPositions.Landscape.FromFight(up: 0.45f, back: 0.5f),
            PortraitCameraPosition = CameraPositions.Portrait.FromFight(up: 0.3f, back: 0),
        }).Hidden();
    }

    private static (RectTransform Transform, Image Key, SceneObject Hazard) Slot(SceneObject keys, int index, Sprite key)
    {
        var slot = keys.Box($"Slot{index}", Place.At(Anchor.TopLeft, 0, 0, key.Rect.Width, KeyHeight));
        var hazard = slot.Image("Hazard", Sprite("Hazard"), Place.At(Anchor.Centre)).SceneObject.SetActive(false);
        var image = slot.Image("Key", key, Place.At(Anchor.Centre)).Hidden();
        return (slot.RectTransform, image, hazard);
    }

    private static Sprite Sprite(string name) => Theme.Sprite($"NuclearExchange/{name}");
}
