/*
 * Lists the content steps for the builder: a fixed set, then those of the boxers and venues, then
 * those discovered in the source folder. The list is lazy, so discovery runs only once the caller
 * has gone through the steps before it.
 */
namespace Ravok.Content;

/// <summary>Everything that the builder makes.</summary>
public static class ContentSteps
{
    public static IEnumerable<ContentStep> All(string sourceFolder)
    {
        yield return SettingsStep.Step;
        yield return ScriptsStep.Step;
        yield return FontStep.Step;
        yield return FightStep.Step;
        yield return EffectPalettesStep.Step;
        yield return EffectsStep.Step;
        yield return SpeechStep.Step;
        yield return MusicStep.Step;
        yield return LocalizationStep.Step;
        yield return MagazineStep.Step;
        foreach (var step in BoxerSteps.All().Concat(VenueSteps.All()))
        {
            yield return step;
        }

        foreach (var step in SpriteSteps.Discover(sourceFolder))
        {
            yield return step;
        }
    }
}
