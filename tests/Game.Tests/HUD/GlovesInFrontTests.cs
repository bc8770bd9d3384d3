namespace NIRK.Ravok.Game.Tests;

/// <summary>The enemy's gloves drawn in front of the HUD's controls, as the HUD's own picture shows them.</summary>
[Collection(nameof(Drawing))]
public sealed class GlovesInFrontTests
{
    /// <summary>Of a glove's bare pixels over a bay, no more than this share may show anything but the glove as the boxers' picture has it.</summary>
    private const double MostAmiss = 0.02;

    /// <summary>A glove's pixels over a bay that make the picture worth reading: a glove well onto it, not grazing its rim.</summary>
    private const int LeastOver = 60;

    private const float Tolerance = 3f / 255;

    /// <summary>
    /// Where a glove of the enemy's comes down onto a powerup's bay, the bay stays whole, and in the HUD's picture the glove's own
    /// pixels stand over it, each as the boxers' picture has it; without the gloves drawn again, the same pixels are the bay's.
    /// Bouts whose enemy reels or stands dizzy with his gloves low beside the console, by keys and mouse, in old and square windows;
    /// and the player's own glove, which the powerups' blows swing out low over the punch buttons of a tall or square mouse bout,
    /// and over the console at the foot of a keys bout at 4:3: his is drawn part see-through, solid at the piece's edge and fading
    /// in, so that well inside the piece the bay shows through it.
    /// </summary>
    [Theory]
    [InlineData(RavokEnemies.enemy_007, RavokPowerups.Blitz, false, 800, 600, CharacterType.Enemy)]
    [InlineData(RavokEnemies.enemy_001, RavokPowerups.Strategist, true, 600, 1000, CharacterType.Enemy)]
    [InlineData(RavokEnemies.enemy_001, RavokPowerups.Super, false, 1024, 768, CharacterType.Enemy)]
    [InlineData(RavokEnemies.enemy_001, RavokPowerups.Super, true, 600, 800, CharacterType.Player)]
    [InlineData(RavokEnemies.enemy_001, RavokPowerups.Berzerk, true, 720, 720, CharacterType.Player)]
    [InlineData(RavokEnemies.enemy_001, RavokPowerups.Super, false, 800, 600, CharacterType.Player)]
    public void A_glove_that_comes_down_onto_a_bay_is_drawn_in_front_of_it(
        RavokEnemies enemy, RavokPowerups powerup, bool gestures, int width, int height, CharacterType boxer)
    {
        using var game = new GameDriver(portrait: height > width, drawn: true);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(enemy, 3, powerup) { Gestures = gestures }).StartFight();
        var hud = game.View.HUD.SceneObject;
        var gloves = hud.GetInChildren<GlovesInFront>()!;
        var widget = game.View.HUD.InputsView.Powerup!.Widget;
        var blows = game.View.HUD.InputsView.NormalGameplay;
        var bays = boxer == CharacterType.Enemy || !gestures
            ? widget.PunchContainers.Select(container => container.SceneObject.Children.Single(child => child.Name == "Bay")).ToArray()
            : [.. new[] { blows.NormalGameplayTouchPortrait, blows.NormalGameplayTouchLandscape }.SelectMany(half =>
                new[] { half.LeftJabButton, half.RightJabButton, half.LeftBodyBlowButton, half.RightBodyBlowButton }.Select(button => button.SceneObject))];
        var canvas = widget.SceneObject.GetInParents<Canvas>()!;
        var bot = new SceneBot(game, BotKind.Skilled, powerup);
        (Vector2[] Glove, SceneObject Bay)? met = null;
        float until = game.World.Time.Now + 60;
        bot.FightUntil(() => (met = Meeting()) is not null || game.World.Time.Now > until);
        Assert.True(met is not null, $"{enemy} with the {powerup} at {width}x{height}: no glove of the {boxer}'s came onto a piece in a minute");
        var (glove, bay) = met!.Value;
        Assert.Equal(1, SeenAlpha.Of(bay), 0.01f);

        var centre = bay.RectTransform.BoundsIn(canvas.Transform).Centre;
        var piece = gloves.Reach(boxer).First(reach => reach.Contains(centre));
        var seen = Compare(game, canvas, gloves, glove, bay, piece, boxer == CharacterType.Player);

        string at = $"{enemy} with the {powerup} at {width}x{height}, the {boxer}'s glove over {bay.Parent!.Name}/{bay.Name}";
        Assert.True(seen.Over >= LeastOver, $"{at}: only {seen.Over} of the glove's pixels lie over the bay");
        Assert.True(seen.Amiss <= MostAmiss * seen.Over, $"{at}: {seen.Amiss} of the glove's {seen.Over} pixels over the bay are not as drawn");
        Assert.True(seen.Under > seen.Over / 2, $"{at}: with the gloves not drawn again, {seen.Under} of {seen.Over} pixels differ: the bay does not lie there");
        if (boxer == CharacterType.Player)
        {
            Assert.True(seen.Deep >= LeastOver / 4, $"{at}: only {seen.Deep} of the glove's pixels lie well inside the piece");
            Assert.True(seen.ShowsThrough > seen.Deep / 2, $"{at}: the bay shows through the glove in only {seen.ShowsThrough} of {seen.Deep} pixels well inside");
        }

        game.ThrowIfErrors();

        (Vector2[], SceneObject)? Meeting()
        {
            foreach (var outline in gloves.Drawn(boxer))
            {
                foreach (var bay in bays)
                {
                    if (bay.ActiveInHierarchy && ConvexOutline.AreaWithin(outline, bay.RectTransform.BoundsIn(canvas.Transform)) >= 2 * LeastOver)
                    {
                        return (outline, bay);
                    }
                }
            }

            return null;
        }
    }

    /// <summary>
    /// With the lights out the enemy is a pair of eyes in the dark: his gloves are drawn over no piece of the HUD while the dark
    /// is down, and over the powerup's console again once a flash of his blow lifts it.
    /// </summary>
    [Fact]
    public void In_the_dark_the_gloves_are_drawn_over_nothing()
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(1024, 768);
        game.Load(new BoutChoice(RavokEnemies.enemy_008, 1, RavokPowerups.Super)).StartFight();
        var gloves = game.View.HUD.SceneObject.GetInChildren<GlovesInFront>()!;
        new SceneBot(game, BotKind.Skilled, RavokPowerups.Super).FightUntil(() => game.View.HUD.InputsView.Powerup is { InputActive: true });
        Assert.NotEmpty(gloves.Reach());

        game.Model.EventHub.TriggerEvent(new LightsOutSpecialStartEvent(1000));
        game.Host.Run(0.55f);
        Assert.Empty(gloves.Reach());
        game.Model.EventHub.TriggerEvent(new LightsOutSpecialAttackStartEvent(200));
        game.Host.Run(0.25f);
        Assert.NotEmpty(gloves.Reach());
        game.ThrowIfErrors();
    }

    /// <summary>
    /// Draws the frame with the gloves drawn again and without, and compares the HUD's picture with the boxers' within the glove's
    /// outline over the bay, where the boxers' picture is opaque: how many pixels were compared, how many are not the glove as
    /// drawn (the boxers' picture over the bay, part see-through inside the piece where so), and how many of the bay alone are not
    /// the glove's; and, of those a feather or more inside the piece where the bay and the glove differ, how many and how many that
    /// show the bay through the glove.
    /// </summary>
    private static (int Over, int Amiss, int Under, int Deep, int ShowsThrough) Compare(
        GameDriver game, Canvas canvas, GlovesInFront gloves, Vector2[] glove, SceneObject bay, Rect piece, bool seeThrough)
    {
        gloves.Enabled = false;
        game.Capture();
        var under = game.Renderer!.ReadPixels(canvas.Camera!.TargetTexture!);
        gloves.Enabled = true;
        game.Capture();
        var ui = game.Renderer.ReadPixels(canvas.Camera!.TargetTexture!);
        var boxers = game.Renderer.ReadPixels((RenderTexture)gloves.Gloves.Picture!.Texture!);
        var shown = gloves.Gloves.Shown;
        var origin = canvas.RectTransform.Rect.Min;
        var bounds = bay.RectTransform.BoundsIn(canvas.Transform);
        var (over, amiss, bare, deep, through) = (0, 0, 0, 0, 0);
        for (int y = (int)MathF.Ceiling(bounds.Y); y < (int)bounds.YMax; y++)
        {
            for (int x = (int)MathF.Ceiling(bounds.X); x < (int)bounds.XMax; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                var inPicture = (centre - shown.Min) / shown.Size * new Vector2(boxers.Width, boxers.Height);
                if (!Inside(glove, centre) || inPicture.X < 0 || inPicture.Y < 0 || inPicture.X >= boxers.Width || inPicture.Y >= boxers.Height)
                {
                    continue;
                }

                var boxer = boxers.GetPixel((int)inPicture.X, (int)inPicture.Y);
                if (boxer.A < 0.99f)
                {
                    continue;
                }

                var (px, py) = ((int)MathF.Floor(centre.X - origin.X), (int)MathF.Floor(centre.Y - origin.Y));
                var (seen, alone) = (ui.GetPixel(px, py), under.GetPixel(px, py));
                float alpha = seeThrough ? GlovesInFront.SeenAt(piece, centre) : 1;
                over++;
                amiss += Near(seen, Color.Lerp(alone, boxer, alpha)) ? 0 : 1;
                bare += Near(alone, boxer) ? 0 : 1;
                float inside = MathF.Min(MathF.Min(centre.X - piece.X, piece.XMax - centre.X), MathF.Min(centre.Y - piece.Y, piece.YMax - centre.Y));
                if (inside >= GlovesInFront.Feather && !Near(alone, boxer))
                {
                    deep++;
                    through += Near(seen, boxer) ? 0 : 1;
                }
            }
        }

        return (over, amiss, bare, deep, through);
    }

    /// <summary>Whether a point lies within a convex outline, turning either way round.</summary>
    private static bool Inside(Vector2[] outline, Vector2 point)
    {
        int sign = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            float cross = ((b.X - a.X) * (point.Y - a.Y)) - ((b.Y - a.Y) * (point.X - a.X));
            int side = Math.Sign(cross);
            if (side != 0 && sign != 0 && side != sign)
            {
                return false;
            }

            sign = side != 0 ? side : sign;
        }

        return true;
    }

    private static bool Near(Color a, Color b) =>
        MathF.Abs(a.R - b.R) <= Tolerance && MathF.Abs(a.G - b.G) <= Tolerance && MathF.Abs(a.B - b.B) <= Tolerance;
}
