namespace NIRK.Ravok.Game;

/// <summary>One flip-book of a powerup effect, of one image or a few laid over each other, driven by the effect's animator.</summary>
public sealed record PowerupEffectPiece(SceneObject Root, RavokSpriteEffect Effect, Image[] Images)
{
    /// <summary>A frame before the first, which shows nothing.</summary>
    public const int Hidden = -1;

    /// <summary>The side of the square flip-books that run round the edges.</summary>
    public const float EdgeSpriteSize = 384;

    public int Frames => Effect.MaxFrames;

    /// <summary>Images of the sprites "PowerupEffects/{sequence}0" and on, each tinted in its own colour.</summary>
    public static PowerupEffectPiece Build<TEffect>(SceneObject holder, TEffect effect, params (string Sequence, int Frames, Color Color)[] layers)
        where TEffect : RavokSpriteEffect
    {
        var images = layers.Select(layer =>
        {
            var image = holder.Image(layer.Sequence, sprite: null);
            image.SceneObject.Add(new RavokSpriteEffectLayer
            {
                Sprites = new NirkSpriteSet([.. Enumerable.Range(0, layer.Frames).Select(frame => Theme.Sprite($"PowerupEffects/{layer.Sequence}{frame}"))]),
                Color = layer.Color,
            });
            return image;
        }).ToArray();

        // Left on, and shown by its frame, so that its layers have been tinted before its first frame is drawn.
        holder.Add(effect);
        effect.PlayAutomatically = false;
        effect.Frame = Hidden;
        effect.InitLayers();
        return new PowerupEffectPiece(holder, effect, images);
    }

    /// <summary>Pinned to a point of the player's body.</summary>
    public static PowerupEffectPiece Pinned(
        SceneObject canvas, string name, RavokScreenEffectPositions position, Vector3 offset, params (string Sequence, int Frames, Color Color)[] layers) =>
        Pinned(canvas, name, position, offset, new RavokSpriteEffect(), layers);

    public static PowerupEffectPiece Pinned<TEffect>(
        SceneObject canvas, string name, RavokScreenEffectPositions position, Vector3 offset, TEffect effect,
        params (string Sequence, int Frames, Color Color)[] layers)
        where TEffect : RavokSpriteEffect
    {
        var holder = canvas.Box(name, Place.At(Anchor.BottomLeft));
        holder.Add(new RavokScreenEffectPositioner { Position = position, Offset = offset });
        return Build(holder, effect, layers);
    }

    /// <summary>Stretched over the whole picture, so that it reaches every edge and leaves the middle to the boxers.</summary>
    /// <param name="round">
    /// A shape that must keep its own proportions, such as a shock wave's ring: drawn as large as the picture's shorter side, so
    /// that it stays round in a wide window and in a tall one rather than flattening to the picture's shape.
    /// </param>
    public static PowerupEffectPiece Covering(SceneObject canvas, string name, string sequence, int frames, Color color, bool round = false)
    {
        var holder = canvas.Box(name, Place.At(Anchor.Centre));
        holder.Add(new EffectCoveringScale { SpriteSize = EdgeSpriteSize, KeepsRound = round });
        return Build(holder, new RavokSpriteEffect(), (sequence, frames, color));
    }
}

/// <summary>Builds the states of a powerup effect's animator.</summary>
public static class PowerupEffectStates
{
    public const float FramesPerSecond = 20;

    private const float FadeFrames = 2;

    /// <summary>
    /// Shows a piece for a stretch of the state at a size, running its frames over and over if the stretch is longer than they are,
    /// and fading it out over the stretch's last frames. A state flips each of its pieces once.
    /// </summary>
    public static AnimatorState Flip(this AnimatorState state, PowerupEffectPiece piece, float scale = 1, float from = 0, float? seconds = null)
    {
        float end = from + (seconds ?? piece.Frames / FramesPerSecond);
        return state.Drive(time =>
        {
            bool shown = time >= from && time < end;
            piece.Effect.Frame = shown ? (int)((time - from) * FramesPerSecond) % piece.Frames : PowerupEffectPiece.Hidden;
            for (int i = 0; i < piece.Images.Length; i++)
            {
                piece.Images[i].Transform.LocalScale = new Vector3(scale);
                piece.Images[i].Alpha = Math.Clamp((end - time) * FramesPerSecond / FadeFrames, 0, 1);
            }
        }).OnExit(() => piece.Effect.Frame = PowerupEffectPiece.Hidden);
    }

    /// <summary>A state that returns to its layer's idle state when it is over.</summary>
    public static AnimatorState Add(this Animator animator, string name, int layer, float seconds) =>
        animator.Add(new AnimatorState(name, seconds) { Layer = layer, ExitTo = IdleOf(layer) });

    /// <summary>Gives every layer its idle state.</summary>
    public static Animator AddIdles(this Animator animator)
    {
        for (int layer = 0; layer < Animator.LayerCount; layer++)
        {
            animator.Add(new AnimatorState(IdleOf(layer), 0) { Layer = layer, IsDefault = true });
        }

        return animator;
    }

    /// <summary>Layers 2 to 4 hold the absorb flashes, and are free while idle.</summary>
    public static string IdleOf(int layer) => layer switch
    {
        < 3 => "ScreenEffectsIdle",
        _ => $"ScreenEffectsIdleL{layer - 1}",
    };
}

/// <summary>Stretches a square flip-book over its parent, so that its clear middle takes the parent's shape.</summary>
public sealed class EffectCoveringScale : Component
{
    public required float SpriteSize { get; init; }

    /// <summary>Scaled alike both ways, to the parent's shorter side, rather than stretched to its shape.</summary>
    public bool KeepsRound { get; init; }

    protected override void OnLateUpdate()
    {
        var area = RectTransform.Parent!.Size;
        var scale = KeepsRound ? new Vector2(MathF.Min(area.X, area.Y)) / SpriteSize : area / SpriteSize;
        Transform.LocalScale = new Vector3(scale.X, scale.Y, 1);
    }
}
