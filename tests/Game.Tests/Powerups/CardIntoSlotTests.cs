namespace NIRK.Ravok.Game.Tests;

/// <summary>A bay's card put away into the slot over its key plate or button while the bay steps aside, frame by frame.</summary>
public sealed class CardIntoSlotTests
{
    private const float Seen = 0.01f;

    /// <summary>Frames to watch after the bay is sent aside, or back: more than the step takes.</summary>
    private const int Frames = 20;

    /// <summary>
    /// As the inner bay steps aside and comes back, each frame is a still that reads at once: the card is drawn whole or not at
    /// all, never as a ghost over its lid; its top edge, the lid, leads it into the slot and out, so nothing of the card stands
    /// above the lid; nothing of it shows below the slot's mouth, where the lid rests once shut; and no word of the card shows
    /// through or beside one of the lid's. Each powerup whose bays shut on a strip above their controls, in keys and mouse
    /// bouts, in wide, square and tall windows.
    /// </summary>
    [Theory]
    [InlineData(RavokPowerups.Strategist, Device.Keyboard, 800, 600)]
    [InlineData(RavokPowerups.Strategist, Device.Pointer, 1024, 768)]
    [InlineData(RavokPowerups.Strategist, Device.Keyboard, 720, 1280)]
    [InlineData(RavokPowerups.Strategist, Device.Pointer, 600, 1000)]
    [InlineData(RavokPowerups.Super, Device.Keyboard, 1024, 768)]
    [InlineData(RavokPowerups.Super, Device.Pointer, 720, 720)]
    [InlineData(RavokPowerups.Shotgun, Device.Keyboard, 720, 1280)]
    [InlineData(RavokPowerups.Berzerk, Device.Pointer, 800, 600)]
    public void A_bay_stepping_aside_puts_its_card_whole_into_its_slot(RavokPowerups powerup, Device device, int width, int height)
    {
        using var game = new GameDriver(portrait: height > width);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, powerup) { Gestures = device == Device.Pointer }).StartFight();
        new BotPlay(game, device).Until(() => game.View.HUD.InputsView.Powerup is { InputActive: true });
        game.Host.Run(0.6f);
        var widget = game.View.HUD.InputsView.Powerup!.Widget;
        var bay = widget.InnerBay!;
        var lid = bay.Parent!.Children.Single(child => child.Name == "Lid");
        var canvas = lid.GetInParents<Canvas>()!.Transform;
        var lidsWords = lid.GetAllInChildren<TextLabel>().ToHashSet();

        widget.StepInnerBayAside(true, atOnce: true);
        game.Host.Step(2);
        float mouth = lid.RectTransform.BoundsIn(canvas).Y;
        widget.StepInnerBayAside(false, atOnce: true);
        game.Host.Step(2);

        var faults = new List<string>();
        int watched = 0;
        foreach (bool aside in new[] { true, false })
        {
            widget.StepInnerBayAside(aside);
            for (int frame = 0; frame < Frames; frame++)
            {
                game.Host.Step();
                if (!lid.ActiveInHierarchy || !bay.ActiveInHierarchy)
                {
                    continue;
                }

                watched++;
                string at = $"{(aside ? "shutting" : "opening")}, frame {frame}";
                var (cardAlpha, lidAlpha) = (SeenAlpha.Of(bay), SeenAlpha.Of(lid));
                foreach (var (part, alpha) in new[] { ("card", cardAlpha), ("lid", lidAlpha) })
                {
                    if (alpha is > Seen and < 1 - Seen)
                    {
                        faults.Add($"{at}: the {part} is a ghost at {alpha:F2}");
                    }
                }

                var card = DrawnCard(bay, canvas);
                var lidBounds = lid.RectTransform.BoundsIn(canvas);
                if (cardAlpha > Seen && card is { } drawn)
                {
                    if (lidAlpha > Seen && drawn.YMax > lidBounds.YMax + 0.5f)
                    {
                        faults.Add($"{at}: the card stands {drawn.YMax - lidBounds.YMax:F0} px above its lid");
                    }

                    if (drawn.Y < mouth - 0.5f)
                    {
                        faults.Add($"{at}: the card shows {mouth - drawn.Y:F0} px below the slot's mouth");
                    }
                }

                if (lidAlpha > Seen && cardAlpha > Seen)
                {
                    faults.AddRange(WordsOverTheLid(bay, lidsWords, lidBounds, covers: lidAlpha > 1 - Seen, canvas).Select(word => $"{at}: {word}"));
                }
            }
        }

        Assert.True(watched > Frames, $"the bay was in sight in only {watched} frames");
        Assert.True(faults.Count == 0, $"{powerup} at {width}x{height} with the {device}:\n" + string.Join('\n', faults.Distinct().Take(12)));
        game.ThrowIfErrors();
    }

    /// <summary>What of the bay's own pictures is drawn, each cut by the clips above it: none where all of it is clipped away.</summary>
    private static Rect? DrawnCard(SceneObject bay, Transform canvas)
    {
        Rect? drawn = null;
        foreach (var image in bay.GetAllInChildren<Image>())
        {
            if (!image.SceneObject.ActiveInHierarchy || SeenAlpha.Of(image.SceneObject) <= Seen || Clipped(image.SceneObject, image.RectTransform.BoundsIn(canvas), canvas) is not { } seen)
            {
                continue;
            }

            drawn = drawn is { } so ? Rect.FromMinMax(Vector2.Min(so.Min, seen.Min), Vector2.Max(so.Max, seen.Max)) : seen;
        }

        return drawn;
    }

    /// <summary>The card's words in sight that lie over one of the lid's: a word of the card's wholly under a lid that hides it is out of sight.</summary>
    private static IEnumerable<string> WordsOverTheLid(SceneObject bay, HashSet<TextLabel> lidsWords, Rect lid, bool covers, Transform canvas)
    {
        var onLid = lidsWords.Where(label => label.Text.Length > 0 && SeenAlpha.Of(label.SceneObject) > Seen)
            .Select(label => (label.Text, Letters: LettersOnCanvas.Of(label, canvas)))
            .Where(word => word.Letters is not null)
            .ToArray();
        foreach (var label in bay.GetAllInChildren<TextLabel>())
        {
            if (string.IsNullOrWhiteSpace(label.Text) || label.Alpha * SeenAlpha.Of(label.SceneObject) <= Seen || LettersOnCanvas.Of(label, canvas) is not { } letters
                || Clipped(label.SceneObject, letters, canvas) is not { } seen || (covers && Within(seen, lid)))
            {
                continue;
            }

            foreach (var (text, lidLetters) in onLid)
            {
                if (!seen.Intersect(lidLetters!.Value).IsEmpty)
                {
                    yield return $"the lid's '{text}' over the card's '{label.Text}'";
                }
            }
        }
    }

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;

    private static Rect? Clipped(SceneObject part, Rect bounds, Transform canvas)
    {
        var seen = bounds;
        for (var clip = part; clip is not null; clip = clip.Parent)
        {
            seen = clip.Get<RectClip>() is { Enabled: true } ? seen.Intersect(clip.RectTransform.BoundsIn(canvas)) : seen;
        }

        return seen.Width > 0 && seen.Height > 0 ? seen : null;
    }
}
