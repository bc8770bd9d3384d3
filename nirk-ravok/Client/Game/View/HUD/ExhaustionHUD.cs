/*
 * Combines two sources: hub events set the stamina fill and toggle the exhaustion animation, while
 * the time bar is polled from the tracker on each advance. Init must come first, since it supplies
 * the tracker and the boxer that events are matched against.
 */
namespace NIRK.Ravok.Game;

/// <summary>One boxer's stamina: it empties as its blows are blocked, and then shows the exhaustion running out.</summary>
public sealed class ExhaustionHUD : Component
{
    private CharacterType _characterType;
    private ExhaustionTracker _exhaustionModel = null!;

    public required NirkStatusBar StatusBar { get; init; }

    public required SceneObject ExhaustionAnimation { get; init; }

    public required RectTransform ExhaustionTimeBar { get; init; }

    public void Init(CharacterType characterType, ExhaustionTracker exhaustionModel)
    {
        (_characterType, _exhaustionModel) = (characterType, exhaustionModel);
        StatusBar.Init(1);
        NirkEventHub.GetHub().Listen<ExhaustionUpdateEvent>(RavokEvents.ExhaustionUpdate, OnExhaustionUpdate);
        NirkEventHub.GetHub().Listen<CharacterExhaustionEvent>(RavokEvents.CharacterExhausted, OnCharacterExhausted);
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        if (_exhaustionModel.IsExhausted())
        {
            // At least 1 ms counts as left, so the bar stops just short of full. With 1500 of 6000
            // ms left, the scale is 1 - 0.25 = 0.75.
            float left = (float)Math.Max(_exhaustionModel.GetTimeLeftMS(), 1) / _exhaustionModel.GetTotalTimeMS();
            ExhaustionTimeBar.Transform.LocalScale = new Vector3(Maths.Clamp01(1 - left), 1, 1);
        }
    }

    private void OnExhaustionUpdate(ExhaustionUpdateEvent update)
    {
        // The event names its boxer, so updates for the other one are ignored.
        if (update.CharacterType == _characterType)
        {
            // Three blocked hits out of twelve leave the fill at 0.75; the clamp holds it at empty
            // beyond the limit.
            StatusBar.SetFill(Maths.Clamp01(1 - ((float)update.BlockHits / update.BlockHitsForExhaustion)));
        }
    }

    private void OnCharacterExhausted(CharacterExhaustionEvent exhausted)
    {
        if (exhausted.CharacterType == _characterType)
        {
            ExhaustionAnimation.SetActive(exhausted.IsExhausted);
        }
    }
}
