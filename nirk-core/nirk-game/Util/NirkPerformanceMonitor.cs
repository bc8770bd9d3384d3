/*
 * Smooths the real frame time and draws it, with the matching frame rate, in the top right of the
 * safe area. OnCreate restores visibility from the preferences; OnUpdate feeds the smoothed time
 * and lets the circle gesture flip and save visibility; OnOverlay only draws. Smoothing goes on
 * while hidden, so the figure is already settled when it appears.
 */
using System.Globalization;

namespace NIRK.Core.Game;

/// <summary>Shows the frame time over everything. Three anticlockwise turns of the pointer around the screen's centre switch it.</summary>
public sealed class NirkPerformanceMonitor : Component
{
    private const string VisibilityKey = "NirkPerf.FPS";
    private const float Smoothing = 0.1f;
    private const int FontPercentOfScreen = 2;
    private const float LetterWidthPerFontSize = 0.6f;

    private static readonly Color s_plateColor = new(0, 0, 0, 0.85f);

    private readonly NirkCircleGesture _visibilityGesture = new(clockwise: false);
    private readonly OverlayStyle _style = new() { Color = new Color(0, 1, 0), Alignment = Anchor.TopRight };
    private float _deltaTime;

    public bool IsVisible { get; private set; }

    protected override void OnCreate() => IsVisible = World.Application.Preferences.GetInt(VisibilityKey) == 1;

    protected override void OnUpdate()
    {
        // Each frame closes a tenth of the gap: from 0 at a steady 16 ms it reads 1.6, then 3.04.
        _deltaTime += (World.Time.RealDelta - _deltaTime) * Smoothing;
        if (_visibilityGesture.Update())
        {
            IsVisible = !IsVisible;
            World.Application.Preferences.SetInt(VisibilityKey, IsVisible ? 1 : 0);
            World.Application.Preferences.Save();
        }
    }

    protected override void OnOverlay()
    {
        Span<char> text = stackalloc char[32];
        // TryWrite returns false when the text outgrows the 32 characters, and then nothing is
        // drawn.
        if (IsVisible
            && text.TryWrite(CultureInfo.InvariantCulture, $"{_deltaTime * 1000:0.0} ms ({1 / _deltaTime:0.} fps)", out int length))
        {
            int size = _style.FontSize = World.Screen.Height * FontPercentOfScreen / 100;
            var safe = NirkSafeArea.GetSafeArea();
            // The safe area counts from the bottom and the overlay from the top, so this is the
            // gap above the safe area.
            float top = World.Screen.Height - (safe.Y + safe.Height);
            var place = new Rect(safe.X, top + size, safe.Width - size, size);

            // On a dark plate, so that it reads over the bright bars of the fight as well as over the menus.
            float plateWidth = (length + 3) * size * LetterWidthPerFontSize;
            World.Overlay.DrawTexture(new Rect(place.XMax - plateWidth + (size / 4), place.Y - (size / 4), plateWidth, size * 1.5f), null, s_plateColor);
            World.Overlay.Label(place, text[..length], _style);
        }
    }
}
