/*
 * Builds two families of material animations, each an animator with an idle state and a child
 * object that carries the setter. The absolute family gets no further states here; the relative
 * one gets the frozen, exhausted and warning states. These share one setter, so each state writes
 * its values while it plays and clears them on exit for the next.
 */
namespace NIRK.Ravok.Game;

/// <summary>The palettes and the material animations that show a boxer's condition.</summary>
public static class BoxerLooks
{
    public const string IdleLoop = "IdleLoop";
    public const string FrozenLoop = "FrozenLoop";
    public const string ExhaustionWarningLow = "ExhaustionWarningLow";
    public const string ExhaustionWarningHigh = "ExhaustionWarningHigh";
    public const string ExhaustionIntro = "ExhaustionIntro";
    public const string ExhaustionLoop = "ExhaustionLoop";

    private const float BlinkSeconds = 0.25f;

    /// <summary>
    /// BoxerTemplate gives this same array to every dyed material, so a change to it reaches all
    /// variants.
    /// </summary>
    public static StatePaletteTexture[] Palettes { get; } =
    [
        new(StatePalette.Default, ToonPalette.Default),
        new(StatePalette.Exhausted, ToonPalette.Create(Palette.Purple2, Palette.Purple4, Palette.Purple5, Palette.White, wash: 0.8f)),
        new(StatePalette.Freeze, ToonPalette.Create(Palette.Blue3, Palette.Blue4, Palette.Blue5, Palette.White, wash: 0.85f)),
    ];

    /// <summary>Adds both families of animations, each with a setter for the named group of materials.</summary>
    public static void Build(SceneObject states, string group)
    {
        AddFamily(states, CharacterMaterialStates.AbsoluteFamily).AddChild(group).Add<PaletteMaterialAbsoluteSetter>();

        var relative = AddFamily(states, CharacterMaterialStates.RelativeFamily);
        // Both components were put there by AddFamily, so Require finds them.
        var (animator, family) = (relative.Require<Animator>(), relative.Require<PaletteMaterialAnimations>());
        var setter = relative.AddChild(group).Add<PaletteMaterialRelativeSetter>();

        // Both tracks end on the values they start with, the glint at 0 and the rim at 0.35, so
        // the loop repeats without a jump.
        Add(new AnimatorState(FrozenLoop, 1.2f) { Loops = true }, StatePalette.Freeze)
            .Drive(_ => Brighten(setter, 0.1f))
            .Track(glint => (setter.SpecularPower, setter.SpecularOffset) = (1, glint), (0, 0), (0.6f, 0.05f), (1.2f, 0))
            .Track(rim => Outline(setter, Palette.Blue5, rim), (0, 0.35f), (0.6f, 0.8f), (1.2f, 0.35f));
        // The flashes stop short of white, so that even their brightest frame shows the face and the gloves.
        Add(new AnimatorState(ExhaustionIntro, 0.6f) { ExitTo = ExhaustionLoop }, StatePalette.Exhausted)
            .Track(flash => Brighten(setter, flash), (0, 0.25f), (0.15f, 0), (0.16f, 0.18f), (0.3f, 0), (0.31f, 0.12f), (0.6f, 0));
        // The intro exits into this state by name, so both must be in the same animator.
        Add(new AnimatorState(ExhaustionLoop, 0.9f) { Loops = true }, StatePalette.Exhausted)
            .Track(breath => setter.DiffuseLimit = breath, (0, 0), (0.45f, 0.14f, Ease.InOutQuad), (0.9f, 0, Ease.InOutQuad));
        AddWarning(ExhaustionWarningLow, blinks: 2);
        AddWarning(ExhaustionWarningHigh, blinks: 4);

        // Every state but idle goes through here, which marks the family as playing and picks the
        // palette. A state that drives another property of the setter needs that property reset in
        // the exit below.
        AnimatorState Add(AnimatorState state, StatePalette palette) =>
            animator.Add(state).Drive(_ => (family.Playing, setter.Palette) = (true, palette)).OnExit(() =>
            {
                (family.Playing, setter.DiffuseLimit, setter.SpecularPower, setter.SpecularOffset) = (false, 0, 0, 0);
                Brighten(setter, 0);
                // A strength of 0 makes all three powers 0, whatever the colour.
                Outline(setter, Color.Black, 0);
            });

        // No code ends a warning, so it must end by itself.
        void AddWarning(string name, int blinks) =>
            Add(new AnimatorState(name, blinks * BlinkSeconds) { ExitTo = IdleLoop }, StatePalette.Default).Drive(time =>
            {
                // Each blink is lit for its first half: at 0.3 s the remainder is 0.05, below
                // 0.125, so it is lit; at 0.4 s it is 0.15, so it is dark. Two blinks last 0.5 s
                // and four last 1 s.
                bool lit = time % BlinkSeconds < BlinkSeconds / 2;
                setter.Palette = lit ? StatePalette.Exhausted : StatePalette.Default;
                Outline(setter, Palette.Purple5, lit ? 0.9f : 0);
            });
    }

    private static SceneObject AddFamily(SceneObject states, string name)
    {
        var family = states.AddChild(name);
        family.Add<PaletteMaterialAnimations>();
        // The warnings exit to this state, so it must keep its name.
        family.Add<Animator>().Add(new AnimatorState(IdleLoop, 0) { IsDefault = true });
        return family;
    }

    /// <summary>
    /// Equal amounts in all three channels change the brightness without favouring a hue.
    /// </summary>
    private static void Brighten(PaletteMaterialRelativeSetter setter, float light) =>
        setter.ColorR = setter.ColorG = setter.ColorB = light;

    /// <summary>
    /// Strength scales each channel, so a channel of 0.5 at strength 0.8 gives a power of 0.4.
    /// </summary>
    private static void Outline(PaletteMaterialRelativeSetter setter, Color light, float strength) =>
        (setter.OutlinePowerX, setter.OutlinePowerY, setter.OutlinePowerZ) = (light.R * strength, light.G * strength, light.B * strength);
}
