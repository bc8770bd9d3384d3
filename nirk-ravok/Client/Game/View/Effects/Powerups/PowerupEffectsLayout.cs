namespace NIRK.Ravok.Game;

/// <summary>
/// Builds the screen effects of the five powerups. A charge is a blaze behind the player, with sparks that fly in to the glove; a
/// strong blow that lands sends lines, pellets or a shock wave in from the edges of the picture. All but the sparks and the guard
/// draw behind the boxers, so that nothing hides the enemy's body and gloves, and the lines and pellets keep under the HUD.
/// </summary>
public static class PowerupEffectsLayout
{
    private const int AuraFrames = 8;
    private const int SparkFrames = 8;
    private const int EdgeFrames = 6;
    private const float EdgeSeconds = EdgeFrames / PowerupEffectStates.FramesPerSecond;
    private const int AbsorbLayers = 3;
    private const float RushAlpha = 0.8f;
    private const int RushSpeedDivisor = 3;

    // Down from the head to the waist, in the ring's metres, so that the blaze rises round the boxer.
    private static readonly Vector3 s_chest = new(0, -0.6f, 0);

    /// <summary>In front of the face, where the gloves stand in a guard.</summary>
    private static readonly Vector3 s_guard = new(0, -0.1f, 0.25f);

    private static readonly (float Scale, float Seconds)[] s_chargeSizes = [(1, 0.5f), (1.2f, 0.7f), (1.45f, 0.9f)];

    /// <summary>The quick and middling cards burn at a glove, the hard ones round the whole boxer.</summary>
    private static readonly float[] s_strategistScales = [0.45f, 0.6f, 1.2f];

    private static readonly string[] s_chargeWords = ["Low", "Mid", "Hard"];

    public static PowerupsFX Super(SceneObject parent, AssetBundle bundle)
    {
        var kit = Kit.Begin(parent, nameof(SuperPowerupFX));
        kit.Charges("Super", Palette.Gold3, Palette.Gold4, (Palette.Gold4, Palette.Orange3));
        kit.HardHit("SuperHardHit", Palette.Gold4, Palette.Orange4);
        return kit.Finish(new SuperPowerupFX { PowerupSounds = Sounds(bundle) });
    }

    public static PowerupsFX Shotgun(SceneObject parent, AssetBundle bundle)
    {
        var kit = Kit.Begin(parent, nameof(ShotgunPowerupFX));
        var aura = kit.Aura(Palette.Orange3);
        var sparks = kit.Sparks(Palette.Orange4);
        kit.Animator.Add("BuckshotCharge", 0, 0.5f).Flip(aura, 0.9f, seconds: 0.5f).Flip(sparks, 1.2f, seconds: 0.5f);
        kit.Animator.Add("SlugshotCharge", 0, 0.8f).Flip(aura, 1.4f, seconds: 0.8f).Flip(sparks, 1.2f, seconds: 0.8f);

        // The hits take the place of the charges, on the same layer.
        var pellets = PowerupEffectPiece.Covering(kit.UnderHud(), "Pellets", "Pellets", EdgeFrames, Palette.Orange4);
        var ring = PowerupEffectPiece.Covering(kit.Back, "Ring", "Ring", EdgeFrames, Palette.Red3, round: true);
        var lines = PowerupEffectPiece.Covering(kit.UnderHud(), "Lines", "Lines", EdgeFrames, Palette.Orange4);
        kit.Animator.Add("BuckshotHit", 0, EdgeSeconds).Flip(pellets);
        kit.Animator.Add("SlugshotHit", 0, EdgeSeconds + 0.05f).Flip(lines).Flip(ring, from: 0.05f);
        return kit.Finish(new ShotgunPowerupFX { PowerupSounds = Sounds(bundle) });
    }

    public static PowerupsFX Blitz(SceneObject parent, AssetBundle bundle)
    {
        var kit = Kit.Begin(parent, nameof(BlitzPowerupFX));
        kit.Charges("Blitz", Palette.Blue4, Palette.Teal4, (Palette.Blue5, Palette.Blue3));
        kit.HardHit("BlitzHardHit", Palette.Blue5, Palette.Teal4);
        return kit.Finish(new BlitzPowerupFX { PowerupSounds = Sounds(bundle) });
    }

    public static PowerupsFX Berzerk(SceneObject parent, AssetBundle bundle)
    {
        var kit = Kit.Begin(parent, nameof(BerzerkPowerupFX));
        kit.Charges("Berzerk", Palette.Red3, Palette.Red4, (Palette.Red4, Palette.Red2));
        var shield = PowerupEffectPiece.Pinned(kit.Middle, "Guard", RavokScreenEffectPositions.PlayerHead, s_guard, ("Shield", EdgeFrames, Palette.Purple4));
        kit.Animator.Add("BerzerkStrongBlockHalf", 0, EdgeSeconds).Flip(shield, 1.5f);
        kit.Animator.Add("BerzerkStrongBlockFull", 0, 2 * EdgeSeconds).Flip(shield, 2, seconds: 2 * EdgeSeconds);

        var rim = PowerupEffectPiece.Covering(kit.Back, "Rim", "Rim", EdgeFrames, Palette.Red3);
        var lines = PowerupEffectPiece.Covering(kit.UnderHud(), "Lines", "Lines", EdgeFrames, Palette.Red4);
        kit.Animator.Add("BerzerkHardHit", 1, EdgeSeconds).Flip(rim).Flip(lines);

        // One glow for each layer, so that three soaked blows can flash at once.
        for (int i = 0; i < AbsorbLayers; i++)
        {
            int layer = BerzerkPowerupFX.AbsorbLayersFrom + i;
            var glow = PowerupEffectPiece.Covering(kit.Back, $"Absorb{i}", "Rim", EdgeFrames, Palette.Red3);
            kit.Animator.Add("BerzerkAbsorbSmall", layer, EdgeSeconds).Flip(glow, 1.2f);
            kit.Animator.Add("BerzerkAbsorbMid", layer, EdgeSeconds).Flip(glow, 1.1f);
            kit.Animator.Add("BerzerkAbsorbHard", layer, 2 * EdgeSeconds).Flip(glow, 1, seconds: 2 * EdgeSeconds);
        }

        return kit.Finish(new BerzerkPowerupFX { PowerupSounds = Sounds(bundle) });
    }

    public static PowerupsFX Strategist(SceneObject parent, AssetBundle bundle)
    {
        var kit = Kit.Begin(parent, nameof(StrategistPowerupFX));
        var (low, mid, high) = (StrategistCharge(kit, "Low"), StrategistCharge(kit, "Mid"), StrategistCharge(kit, "High"));
        (string Suffix, PowerupEffectPiece Piece)[] effects = [("01", low), ("02", mid), ("03", high)];
        for (int size = 0; size < s_chargeWords.Length; size++)
        {
            var (scale, seconds) = (s_strategistScales[size], s_chargeSizes[size].Seconds);
            foreach (var (suffix, piece) in effects)
            {
                kit.Animator.Add($"Strategist{s_chargeWords[size]}Charge_{suffix}", 0, seconds).Flip(piece, scale, seconds: seconds);
            }
        }

        kit.HardHit("StrategistHardHit", Palette.Purple4, Palette.Blue4);
        return kit.Finish(new StrategistPowerupFX
        {
            PowerupSounds = Sounds(bundle),
            StrategistLowCharge = (StrategistSpriteEffect)low.Effect,
            StrategistMidCharge = (StrategistSpriteEffect)mid.Effect,
            StrategistHighCharge = (StrategistSpriteEffect)high.Effect,
        });
    }

    /// <summary>A blaze with sparks in it, in the colours of each look of a card: warm for power, cold for freeze.</summary>
    private static PowerupEffectPiece StrategistCharge(Kit kit, string name)
    {
        var effect = new StrategistSpriteEffect
        {
            ColorsPerVariation =
            [
                Look(StrategistSpriteEffectVariations.Power_0, Palette.Gold3, Palette.Gold5),
                Look(StrategistSpriteEffectVariations.Power_1, Palette.Orange3, Palette.Gold4),
                Look(StrategistSpriteEffectVariations.Power_2, Palette.Red3, Palette.Orange4),
                Look(StrategistSpriteEffectVariations.Ice_0, Palette.Teal3, Palette.Teal5),
                Look(StrategistSpriteEffectVariations.Ice_1, Palette.Blue3, Palette.Blue5),
                Look(StrategistSpriteEffectVariations.Ice_2, Palette.Blue4, Palette.White),
            ],
        };
        return PowerupEffectPiece.Pinned(
            kit.Back, $"{name}Charge", RavokScreenEffectPositions.PlayerHead, Vector3.Zero, effect,
            ("Aura", AuraFrames, Palette.Gold3), ("Sparks", SparkFrames, Palette.Gold5));

        static StrategistEffectVariationColors Look(StrategistSpriteEffectVariations variation, Color blaze, Color sparks) =>
            new(variation, [blaze, sparks], [RavokSpriteEffectIntensity.Neutral, RavokSpriteEffectIntensity.Positive]);
    }

    private static NirkAudioClipSet Sounds(AssetBundle bundle) => NirkAudioClipSet.From(bundle, "sounds");

    /// <summary>The three canvases and the animator that an effect is built on.</summary>
    private sealed record Kit(SceneObject Root, SceneObject Back, SceneObject Middle, Animator Animator)
    {
        public static Kit Begin(SceneObject parent, string name)
        {
            var root = parent.AddChild(name);
            return new Kit(
                root,
                MultiLayerFX.AddCanvas(root, EffectLayer.Background),
                MultiLayerFX.AddCanvas(root, EffectLayer.Middle),
                root.Add<Animator>().AddIdles());
        }

        public PowerupEffectPiece Aura(Color color) =>
            PowerupEffectPiece.Pinned(Back, "Blaze", RavokScreenEffectPositions.PlayerHead, s_chest, ("Aura", AuraFrames, color));

        public PowerupEffectPiece Sparks(Color color) =>
            PowerupEffectPiece.Pinned(Middle, "Sparks", RavokScreenEffectPositions.PlayerRightHand, Vector3.Zero, ("Sparks", SparkFrames, color));

        /// <summary>
        /// Low, mid and hard charges that grow and last longer, with sparks flying in for as long as they last; behind the hard one
        /// lines rush in from the sides of the picture.
        /// </summary>
        public void Charges(string prefix, Color blaze, Color sparks, (Color Main, Color Dark) rush)
        {
            var (aura, spark) = (Aura(blaze), Sparks(sparks));
            for (int size = 0; size < s_chargeWords.Length; size++)
            {
                var (scale, seconds) = s_chargeSizes[size];
                var state = Animator.Add($"{prefix}{s_chargeWords[size]}Charge", 0, seconds)
                    .Flip(aura, scale, seconds: seconds).Flip(spark, scale, seconds: seconds);
                if (size == s_chargeWords.Length - 1)
                {
                    state.Show(Rush(rush.Main, rush.Dark));
                }
            }
        }

        /// <summary>Speed lines that run over and over behind the boxers, in two shades and a dark line.</summary>
        private SceneObject Rush(Color main, Color dark)
        {
            var lines = UnderHud().Image("Rush", sprite: null, Place.At(Anchor.Centre), Color.White.WithAlpha(RushAlpha));
            lines.Material = new Material(Shader.ThreeTone);
            lines.Material.SetColor(MaterialProperty.MainColor, main);
            lines.Material.SetColor(MaterialProperty.DarkColor, dark);
            lines.Material.SetColor(MaterialProperty.OutlineColor, Theme.Outline);
            lines.SceneObject.Add(new EffectScalingBackground
            {
                BackgroundFrames = [.. Enumerable.Range(0, EdgeFrames).Select(frame => Theme.Sprite($"PowerupEffects/Lines{frame}"))],
                SpeedDivisor = RushSpeedDivisor,
            });
            return lines.SceneObject.SetActive(false);
        }

        /// <summary>Lines that rush in from the edges, and a shock wave behind them.</summary>
        public void HardHit(string name, Color lines, Color ring)
        {
            var rush = PowerupEffectPiece.Covering(UnderHud(), "Lines", "Lines", EdgeFrames, lines);
            var wave = PowerupEffectPiece.Covering(Back, "Ring", "Ring", EdgeFrames, ring, round: true);
            Animator.Add(name, 1, EdgeSeconds + 0.05f).Flip(rush).Flip(wave, from: 0.05f);
        }

        /// <summary>
        /// A place of the whole picture's size for what runs in from its edges, cut off under the HUD's top row and corners. A
        /// shock wave's ring and a rim that glows round the edges are whole shapes, and stay on the canvas itself.
        /// </summary>
        public SceneObject UnderHud() => UnderTheHud.Build(Back);

        public PowerupsFX Finish(PowerupsFX effect) => Root.Add(effect);
    }
}
